using Velcastra.Screens.Core;

namespace Velcastra.Screens.Missions;

/// <summary>Tells the player that the missions have opened, and by which icon.</summary>
internal sealed class IntroductionPopup : Popup
{
    public IntroductionPopup(ScreenContext context)
        : base(context.Term("Mission/introTitle"), Palette.Blue) => Content.Add(
        [
            new Spotlight("core/icon-missions"),
            new Label(Theme.Body) { Text = context.Term("Mission/introText") },
            Ok(context, "missions.introOk", context.Game.MissionIcon.CloseIntroduction),
        ]);
}
