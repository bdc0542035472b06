/*
 * Paints the deals' countdown by hand: it splits the countdown text at its colons and gives each
 * part a tile, with the words for the time left beside them. The numbers come from ShownText, so
 * what is painted and what the widget reports agree.
 */
namespace Velcastra.Screens.Store;

/// <summary>The deals' countdown, each of its four numbers over its unit.</summary>
internal sealed class DealClock : Widget
{
    private const float TileWidth = 80;
    private const float Gap = 16;

    private static readonly string[] Units = ["Deals/days", "Deals/hours", "Deals/minutes", "Deals/seconds"];
    private static readonly TextStyle Digits = Theme.RowTitle.In(Palette.White) with { SingleLine = true };
    private static readonly TextStyle Unit = Theme.Caption.In(Palette.Mist) with { SingleLine = true };

    private readonly ScreenContext context;

    public DealClock(ScreenContext context)
        : base("deals.time")
    {
        this.context = context;
        (X, Y) = (Place.Centre(520), Place.Centre(64));
    }

    public override string ShownText => context.Game.Deals.Countdown;

    protected override void Draw(Painter painter)
    {
        // Four tiles and three gaps take 4 × 80 + 3 × 16 = 368, so the first tile starts 368 left
        // of the right edge. The last + Gap takes back the gap counted after the final tile.
        var first = Area.Right - Units.Length * (TileWidth + Gap) + Gap;
        painter.Text(Area with { Right = first - Gap }, context.Texts["Deals/timeLeft"], Theme.Body.In(Palette.Ink).Right);
        // Parts are paired with Units by position, so a fifth part would run past the end of that
        // array.
        foreach (var (place, number) in ShownText.Split(':').Index())
        {
            var tile = SKRect.Create(first + place * (TileWidth + Gap), 0, TileWidth, Area.Height);
            painter.Box(tile, Palette.Night, radius: 16);
            painter.Text(tile.Inset(4, 2, 4, 24), number, Digits);
            painter.Text(tile.Inset(4, 36, 4, 4), context.Texts[Units[place]], Unit);
            if (place > 0) painter.Text(tile with { Left = tile.Left - Gap, Right = tile.Left }, ":", Theme.RowTitle);
        }
    }
}
