/*
 * Congratulates the player with a picture, a text and a button that closes the popup through the
 * game's MissionPanel.
 */
using Velcastra.Game.Missions;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Missions;

/// <summary>What the missions icon opens after the last claim.</summary>
internal sealed class AllDonePopup : Popup
{
    /// <summary>
    /// The number in the text comes from the mission table, so it follows when missions are added.
    /// </summary>
    public AllDonePopup(ScreenContext context)
        : base(context.Term("Mission/allDoneTitle"), Palette.Amber) => Content.Add(
        [
            new Spotlight("missions/all-done", size: 280) { IsReward = true },
            new Label("missions.allDone", Theme.Body) { Text = () => context.Texts["Mission/allDoneText", MissionTable.All.Count] },
            Ok(context, "missions.close", context.Game.MissionPanel.CloseAllDone),
        ]);
}
