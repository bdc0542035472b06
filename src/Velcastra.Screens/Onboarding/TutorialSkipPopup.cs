/*
 * Asks the player to confirm skipping the tutorial; the popup changes nothing itself, but hands
 * the answer to the tutorial, no to CancelSkip and yes to Skip.
 */
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Onboarding;

/// <summary>Asks before the rest of the tutorial is left out.</summary>
internal sealed class TutorialSkipPopup : Popup
{
    public TutorialSkipPopup(ScreenContext context)
        : base(context.Term("Tutorial/skipTitle"), Palette.Blue) => Content.Add(
        [
            new Spotlight("services/setting-tutorial", size: 200),
            new Label(Theme.Body) { Text = context.Term("Tutorial/skipText") },
            NoAndYes(context, "tutorial.skipNo", context.Game.Tutorial.CancelSkip, "tutorial.skipYes", context.Game.Tutorial.Skip),
        ]);
}
