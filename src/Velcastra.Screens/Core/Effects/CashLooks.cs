namespace Velcastra.Screens.Core.Effects;

/// <summary>Money in the air: an amount, a coin or a bill.</summary>
internal static class CashLooks
{
    public const float TextWidth = 240;
    public const float TextHeight = 44;

    // A cost keeps this far from the edges of its card's room, and is gone by the time it comes that near the top.
    private const float RoomMargin = 8;

    public static EffectLook Text(Tally change) => (painter, screen, at, progress) =>
    {
        // Over a popup that reaches the top of the screen, it rises no further than the screen's edge.
        var x = Math.Clamp(at.X, TextWidth / 2, screen.Width - TextWidth / 2);
        var y = Math.Max(at.Y - 30, TextHeight / 2 + 4);
        using var fade = painter.Fade(2.5f * (1 - progress));
        painter.Text(Geometry.Around(x, y, TextWidth, TextHeight), Wording(change), StyleOf(change));
    };

    /// <summary>A cost that rises through <paramref name="room"/>, in its card's units from the card's corner, and has faded
    /// out when it comes near the room's top.</summary>
    public static EffectLook Cost(Tally change, SKRect room) => (painter, _, at, progress) =>
    {
        var (low, high) = (room.Bottom - RoomMargin - TextHeight / 2, room.Top + RoomMargin + TextHeight / 2);
        var y = float.Lerp(low, high, Ease.Out(progress));
        using var fade = painter.Fade(3 * (1 - progress));
        painter.Text(Geometry.Around(at.X + room.MidX, at.Y + y, room.Width - 2 * RoomMargin, TextHeight), Wording(change), Theme.Cost);
    };

    private static string Wording(Tally change) =>
        change.Total < 0 ? "- " + Money.Price(-change.Total) : "+ " + Money.Price(change.Total);

    private static TextStyle StyleOf(Tally change) => change.Total < 0 ? Theme.Floating.In(Palette.Coral) : Theme.Floating;

    /// <param name="reach">How far it has gone sideways and fallen by the end.</param>
    /// <param name="spin">How many degrees it has turned by then.</param>
    public static EffectLook Thrown(string art, float size, SKPoint reach, float spin) => (painter, _, at, progress) =>
    {
        var centre = at + new SKPoint(reach.X * Ease.Out(progress), reach.Y * progress * progress);
        var grown = Ease.Out(Math.Min(1, 0.2f + 5 * progress));
        using var fade = painter.Fade(4 * (1 - progress));
        using var turn = painter.Turn(spin * progress, centre);
        using var grow = painter.Stretch(grown, grown, centre);
        painter.Art(Geometry.Around(centre.X, centre.Y, size, size), art);
    };
}
