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
            IsPopup = true,
            Shown = () => panels.IsOpen(Panel.Tutorial),
            Order = () => panels.OrderOf(Panel.Tutorial),
        });

        // Topmost, since a step may open while the player is still being asked.
        layers.AddTopmostPopup(Panel.TutorialSkip, () => new TutorialSkipPopup(context));
        layers.Main.Children.Add(new TapPrompt(context, layers.Main.Layout));

        // The icons wait for the end of the tutorial, whose steps bring their own.
        layers.Main.ShowsIcons = () => context.Game.Tutorial.IsFinished;
    }
}
