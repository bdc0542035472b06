/*
 * Wires the designer into the layers: its screen, its two popups and the sounds of its events. The
 * screen's content is built when the designer opens, because it depends on the wizard that comes
 * with that event. AddTo subscribes without ever unsubscribing, so a second call for the same game
 * would play the sounds twice.
 */
using Velcastra.Screens.Audio;
using Velcastra.Screens.Core;
using Velcastra.Screens.Upgrades;

namespace Velcastra.Screens.Designer;

internal static class DesignerScreens
{
    /// <param name="photos">The territories' prints, which a launch makes anew.</param>
    public static void AddTo(Layers layers, ScreenContext context, PhonePhotos photos)
    {
        var (game, sounds) = (context.Game, context.Sounds);
        var designer = game.Designer;
        // This holder stays in the layer for good and decides visibility; only its child is
        // replaced.
        var screen = new Widget { Shown = () => game.Panels.IsOpen(Panel.Designer) };
        layers.Designer.Children.Add(screen);
        layers.AddTopmostPopup(Panel.BlankPhoneName, () => BlankNamePopup(context));
        layers.AddPopup(Panel.Development, () => new DevelopmentPopup(context));

        // The previous visit's screen is cleared first, since it is bound to its own wizard and
        // would otherwise remain beneath the new one. The step and option sounds hang on the
        // wizard and its design, so they are attached here at each opening.
        designer.Opened += wizard =>
        {
            screen.Children.Clear();
            screen.Children.Add(new DesignerScreen(context, wizard, photos));
            wizard.Stepped += () => sounds.Play(Sound.DesignerStep);
            wizard.Design.Shape.Changed += () => sounds.Play(Sound.DesignerOption);
            wizard.Design.Specs.Changed += () => sounds.Play(Sound.DesignerOption);
        };
        context.PlayOnOpening(Sound.Refusal, Panel.BlankPhoneName);
        designer.Launched += _ => sounds.Play(Sound.Shutter);
        game.Development.Completed += () => sounds.Play(Sound.TaskDone);
        game.Development.Celebrated += () => context.Celebrate(Sound.Reward);
    }

    /// <summary>
    /// The wizard is looked up when OK is pressed, not when the popup is built; if there is none,
    /// the press does nothing.
    /// </summary>
    private static Popup BlankNamePopup(ScreenContext context) => new(context.Term("Designer/blankTitle"), Palette.Coral)
    {
        Content =
        {
            new Spotlight("designer/name-tag"),
            new Label(Theme.Body) { Text = context.Term("Designer/blankText") },
            Popup.Ok(context, "designer.blankOk", () => context.Game.Designer.Wizard?.DismissBlankName()),
        },
    };
}
