namespace Velcastra.Screens.Core.Effects;

/// <summary>Money in the air: an amount, a coin or a bill.</summary>
internal static class CashLooks
{
    public const float TextWidth = 240;
    public const float TextHeight = 44;

    // How far a claim rises in its life, and the share of its life at the end in which it goes.
    private const float ClaimRise = 140;
    private const float ClaimEnding = 0.2f;

    public static EffectLook Text(Tally change) => (painter, screen, at, progress) =>
    {
        // Over a popup that reaches the top of the screen, it rises no further than the screen's edge.
        var x = Math.Clamp(at.X, TextWidth / 2, screen.Width - TextWidth / 2);
        var y = Math.Max(at.Y - 30, TextHeight / 2 + 4);
        using var fade = painter.Fade(2.5f * (1 - progress));
        painter.Text(Geometry.Around(x, y, TextWidth, TextHeight), Wording(change), StyleOf(change));
    };

    /// <summary>A claim, which rises by itself: steadily, slowing as it goes but never standing, and read to its end, where it
    /// swells a little as it fades out.</summary>
    public static EffectLook Claim(Tally change) => (painter, screen, at, progress) =>
    {
        // Over a popup that reaches near the top of the screen, it rises only as far as the screen's edge.
        var (x, start, highest) = (Math.Clamp(at.X, TextWidth / 2, screen.Width - TextWidth / 2), at.Y - 30, TextHeight / 2 + 4);
        var rise = Math.Clamp(start - highest, 0, ClaimRise);
        var y = Math.Max(highest, start - rise * (progress + Ease.Out(progress)) / 2);
        var ending = Math.Max(0, (progress - (1 - ClaimEnding)) / ClaimEnding);
        using var fade = painter.Fade(1 - ending);
        using var swell = painter.Stretch(1 + 0.2f * ending, 1 + 0.2f * ending, new SKPoint(x, y));
        painter.Text(Geometry.Around(x, y, TextWidth, TextHeight), Wording(change), StyleOf(change));
    };

    /// <summary>A cost that rises up its lane, in its card's units from the card's corner, from its foot to its head, fading out
    /// on the way up.</summary>
    public static EffectLook Cost(Tally change, Func<SKRect> lane) => (painter, _, at, progress) =>
    {
        var (room, wording) = (lane(), Wording(change));
        var height = painter.Measure(wording, Theme.Cost, room.Size).Height;
        var (low, high) = (room.Bottom - height / 2, Math.Min(room.Top + height / 2, room.Bottom - height / 2));
        var y = float.Lerp(low, high, Ease.Out(progress));
        using var fade = painter.Fade(3 * (1 - progress));

        // A little taller than its line, which a rounding must not shrink.
        painter.Text(SKRect.Create(at.X + room.Left, at.Y + y - height / 2 - 2, room.Width, height + 4), wording, Theme.Cost);
    };

    /// <summary>What an amount says: a gain or, with a minus, a spend.</summary>
    public static string Wording(Tally change) =>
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
