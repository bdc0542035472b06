using Velcastra.Screens.Core;

namespace Velcastra.Screens;

/// <summary>The places where screens go, back to front. All are in the main panel's units: at least 720 wide and 1024 high.</summary>
public sealed class Layers
{
    public const float ColumnWidth = 720;

    private const float RootHeight = 1024;

    private readonly Panels panels;
    private readonly EffectLayer effects;
    private readonly OverlayPile sheets = new();
    private readonly OverlayPile popups = new();
    private readonly OverlayPile topmost = new();

    public Layers(ScreenContext context)
    {
        (panels, effects) = (context.Game.Panels, context.Effects);
        Main = new MainScreen(context, isCovered: IsMainCovered);
        effects.IsMainCovered = IsMainCovered;

        // The designer replaces the main scene, whose popups wait until it has closed.
        var mainScene = new Widget
        {
            Shown = () => !panels.IsOpen(Panel.Designer),
            // Effects play in the layer where they happened: on the main screen, in a sheet's card, or over all.
            Children = { Main, effects.Ground, sheets, effects.Cards, Banner, popups, Passing, effects },
        };
        Root = new Zoomed(size => UnitSize(size, context.Game.Layout))
        {
            Children = { mainScene, Designer, topmost, Ads, new NoticeView(context) },
        };
    }

    public Widget Root { get; }

    public MainScreen Main { get; }

    public Widget Banner { get; } = new();

    /// <summary>Notices of the main scene that take no pointer.</summary>
    public Widget Passing { get; } = new();

    public Widget Designer { get; } = new();

    /// <summary>Full-screen ads.</summary>
    public Widget Ads { get; } = new();

    /// <summary>A large panel that slides in under the header in place of the main screen, while any of its panels is open.</summary>
    public void AddSheet(Func<Widget> build, params Panel[] faces) => sheets.Children.Add(new Overlay(build)
    {
        Entrance = Entrance.Slide,
        Shown = () => faces.Any(panels.IsOpen),
        Order = () => faces.Max(panels.OrderOf),
    });

    /// <summary>A modal popup; the one opened last lies in front.</summary>
    public void AddPopup(Panel panel, Func<Widget> build) => popups.Children.Add(Modal(panel, build));

    /// <summary>A popup that brings its own scrim and entrance.</summary>
    public void AddPopup(Overlay overlay) => popups.Children.Add(overlay);

    /// <summary>A modal popup that lies above all others, and above the designer too.</summary>
    public void AddTopmostPopup(Panel panel, Func<Widget> build) => topmost.Children.Add(Modal(panel, build));

    private bool IsMainCovered() => sheets.Children.Any(sheet => sheet.Shown!());

    private Overlay Modal(Panel panel, Func<Widget> build) => new(build)
    {
        Entrance = Entrance.Pop,
        IsPopup = true,
        Scrim = Palette.Scrim,
        Backdrop = effects.DrawBehindPopup,
        Lining = effects.DrawOnPopup,
        Shown = () => panels.IsOpen(panel),
        Order = () => panels.OrderOf(panel),
    };

    private static SKPoint UnitSize(SKSize pixels, ScreenLayout layout)
    {
        var rootUnit = pixels.Height / RootHeight;

        // On a screen too narrow for its rule, everything shrinks until the column fits.
        var fit = Math.Min(1, pixels.Width / (ColumnWidth * layout.ScaleX * rootUnit));
        return new SKPoint(layout.ScaleX * rootUnit * fit, layout.ScaleY * rootUnit * fit);
    }
}
