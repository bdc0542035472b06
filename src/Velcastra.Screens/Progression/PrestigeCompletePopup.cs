/*
 * Congratulates the player who has no tier left to take, with a crown, a text and one button that
 * calls Prestige.Close.
 */
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Progression;

/// <summary>Stands in for the offer once all ten tiers are taken.</summary>
internal sealed class PrestigeCompletePopup : Popup
{
    public PrestigeCompletePopup(ScreenContext context)
        : base(context.Term("Prestige/completeTitle"), Palette.Amber, width: 660)
    {
        Content.Add(
        [
            new Spotlight("progression/legend-crown") { IsReward = true },
            new Label("prestige.complete", Theme.Body) { Text = context.Term("Prestige/completeText") },
            Ok(context, "prestige.done", context.Game.Prestige.Close),
        ]);
    }
}
