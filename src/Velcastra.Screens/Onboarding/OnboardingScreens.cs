using Velcastra.Screens.Core;

namespace Velcastra.Screens.Onboarding;

internal static class OnboardingScreens
{
    public static void AddTo(Layers layers, ScreenContext context)
    {
        var panels = context.Game.Panels;
        layers.AddPopup(Panel.Founder, () => new FounderPopup(context));
        layers.AddPopup(new Overlay(() => new TutorialView(context, layers))
        {
            Entrance = Entrance.Fade,
            Shown = () => panels.IsOpen(Panel.Tutorial),
            Order = () => panels.OrderOf(Panel.Tutorial),
        });

        // Topmost, since a step may open while the player is still being asked.
        layers.Topmost.Children.Add(layers.Modal(Panel.TutorialSkip, () => new SkipPopup(context)));
        layers.Main.Children.Add(new TapPrompt(context, layers.Main.Layout));
    }
}

internal sealed class SkipPopup : Popup
{
    public SkipPopup(ScreenContext context)
        : base(context.Term("Tutorial/skipTitle"), Palette.Blue) => Content.Add(
        [
            new Spotlight("services/setting-tutorial", size: 200),
            new Label(Theme.Body) { Text = context.Term("Tutorial/skipText") },
            Buttons(
                new Button("tutorial.skipNo", Theme.Quiet) { Text = context.Term("Common/no"), Pressed = context.Game.Tutorial.CancelSkip },
                new Button("tutorial.skipYes", Theme.Buy) { Text = context.Term("Common/yes"), Pressed = context.Game.Tutorial.Skip }),
        ]);
}
