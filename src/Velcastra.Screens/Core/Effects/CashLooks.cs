namespace Velcastra.Screens.Core.Effects;

/// <summary>Money in the air: an amount, a coin or a bill.</summary>
internal static class CashLooks
{
    public const float TextWidth = 240;
    private const float TextHeight = 44;

    public static EffectLook Text(Tally change)
    {
        var style = change.Total < 0 ? Theme.Floating.In(Palette.Coral) : Theme.Floating;
        return (painter, screen, at, progress) =>
        {
            var total = change.Total;
            var text = total < 0 ? "- " + Money.Price(-total) : "+ " + Money.Price(total);
            // Over a popup that reaches the top of the screen, it rises no further than the screen's edge.
            var x = Math.Clamp(at.X, TextWidth / 2, screen.Width - TextWidth / 2);
            var y = Math.Max(at.Y - 30, TextHeight / 2 + 4);
            using var fade = painter.Fade(2.5f * (1 - progress));
            painter.Text(Geometry.Around(x, y, TextWidth, TextHeight), text, style);
        };
    }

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
