namespace Velcastra.Screens.Core;

/// <summary>The header, the product, the office and the icons. The other areas put their parts into its slots.</summary>
public sealed class MainScreen : Widget
{
    private const float RailMargin = 22;

    private readonly Widget icons;

    public MainScreen(ScreenContext context, Func<bool> isCovered)
    {
        Layout = new MainLayout(context.Game.Layout);
        Header = new Header(context);
        Office = new Zoomed(size => new SKPoint(size.Height / MainLayout.FloorHeight, size.Height / MainLayout.FloorHeight))
        {
            Placement = Layout.Office,
        };
        Showroom = new Widget { Placement = Layout.Showroom, Children = { new ProductView(context), LeftRail, RightRail } };

        var bottomBar = new Box(Palette.Ink) { Placement = Layout.BottomBar };
        icons = new Widget { Shown = () => ShowsIcons() };
        var testPanel = new TestPanel(context) { Placement = Layout.TestPanel };

        Children.Add(new Drawn((painter, area) => painter.Rows(area, rows => DrawNight(rows, area))));
        Children.Add(new Widget
        {
            Shown = () => !isCovered(),
            Children = { new CityBackdrop(Layout), Showroom, Office, bottomBar, icons, testPanel },
        });
        Children.Add(Header);
    }

    public MainLayout Layout { get; }

    public Header Header { get; }

    public Widget Showroom { get; }

    /// <summary>One floor's worth of room, always 720 by 390 in its own units.</summary>
    public Widget Office { get; }

    /// <summary>Room for two icons that come and go, left of the product.</summary>
    public Column LeftRail { get; } = new(gap: 10) { X = Place.Start(RailMargin, MainIcon.Width), PaddingTop = 14 };

    public Column RightRail { get; } = new(gap: 10) { X = Place.End(RailMargin, MainIcon.Width), PaddingTop = 14 };

    /// <summary>Whether the icons in their slots are shown; an area may hold them back.</summary>
    public Func<bool> ShowsIcons { get; set; } = () => true;

    public void AddIcon(IconSlot slot, MainIcon icon) =>
        icons.Children.Add(new Widget { Placement = screen => Layout.Icon(screen, slot), Children = { icon } });

    private static void DrawNight(Painter painter, SKRect area) => painter.Box(area, Fill.Down(Palette.Night, Palette.Dusk));
}
