namespace Velcastra.Screens.Core;

/// <summary>A large pale panel under the header, with tabs or a title on its top edge and a close button on its corner.</summary>
public class Sheet : Widget
{
    private const float TabHeight = 56;

    public Sheet(MainLayout layout, IEnumerable<Widget> tabs, string closeId, Action close)
    {
        Placement = layout.Sheet;
        Children.Add(new Row(gap: 8) { X = Place.Fill(20, 72), Y = Place.Start(0, TabHeight), Children = { tabs } });
        Children.Add(new Box(Palette.Paper, radius: 34) { Y = Place.Fill(TabHeight, 0), IsSolid = true, Children = { Body } });
        Children.Add(new Button(closeId, Theme.Close) { X = Place.End(0, 64), Y = Place.Start(14, 69), Pressed = close, IsWayOut = true });
    }

    public Sheet(MainLayout layout, Func<string> title, string closeId, Action close)
        : this(layout, [TitleTab(title)], closeId, close)
    {
    }

    /// <summary>What lies on the panel.</summary>
    public WidgetList Content => Body.Children;

    private Widget Body { get; } = new() { X = Place.Fill(6), Y = Place.Fill(30, 18) };

    /// <summary>A scrolling list of <see cref="Card"/>s that fills the panel but for the room asked for above it.</summary>
    public static ScrollView List(string id, IEnumerable<Widget> rows, float above = 0) => new(id, gap: 16)
    {
        Y = Place.Fill(above, 0),
        PaddingTop = 4,
        PaddingBottom = 10,
        Thumb = Palette.Mist,
        Children = { rows },
    };

    private static Widget TitleTab(Func<string> title) => new()
    {
        Children =
        {
            new Box(Palette.Paper, radius: 20) { X = Place.Start(0, 340), Y = Place.Fill(0, -40) },
            new Label(Theme.RowTitle) { X = Place.Start(14, 312), Y = Place.Fill(4, 0), Text = title },
        },
    };
}
