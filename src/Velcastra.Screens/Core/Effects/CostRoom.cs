namespace Velcastra.Screens.Core.Effects;

/// <summary>Where in a card a cost may rise: clear of every text that the card shows, as its lines stand, and of its chips, badges
/// and buttons, so that it never covers what a player reads or presses. It may cross a picture.</summary>
internal static class CostRoom
{
    // A room in which a cost rises by less than this share of its height hardly moves; one shorter than the cost cuts it.
    private const float LeastRise = 0.5f;

    /// <param name="cost">How large the cost is drawn.</param>
    /// <param name="near">Where it was paid: of the rooms that hold it, it rises in the nearest, and as near to there as it can.</param>
    /// <param name="gap">How far it keeps from each thing it keeps clear of, and from the card's edges.</param>
    /// <returns>In the stage's pixels, as wide as the cost where the room allows it: the lane up which it rises.</returns>
    public static SKRect Of(Widget card, SKSize cost, SKPoint near, float gap)
    {
        var whole = card.Bounds;
        whole.Inflate(-gap, -gap);
        var kept = Kept(card, gap);
        var room = Rooms(whole, kept, cost.Width / 2)
            .OrderBy(room => Tier(room, cost))
            .ThenBy(room => Distance(room, near))
            .ThenByDescending(room => room.Height)
            .DefaultIfEmpty(whole)
            .First();

        var width = Math.Min(cost.Width, room.Width);
        var middle = Math.Clamp(near.X, room.Left + width / 2, room.Right - width / 2);
        return new SKRect(middle - width / 2, room.Top, middle + width / 2, room.Bottom);
    }

    /// <summary>What the card shows that a cost keeps clear of, in the stage's pixels and widened by the gap. A text in the right
    /// half of the card, such as a benefit, may grow as the player buys, so all of its room is kept clear.</summary>
    private static List<SKRect> Kept(Widget card, float gap) =>
    [
        .. card.ShownTree().Skip(1)
            .Select(part => part switch
            {
                Chip or Badge or Button => part.Bounds,
                Label when part.Bounds.Left >= card.Bounds.MidX => part.Bounds,
                Label label => label.Lines,
                _ when part.ShownText is { Length: > 0 } => part.Bounds,
                _ => SKRect.Empty,
            })
            .Where(bounds => !bounds.IsEmpty)
            .Select(bounds => SKRect.Inflate(bounds, gap, gap)),
    ];

    // The first that a cost fits and rises in, then one it fits and hardly rises in, then one that it must shrink for.
    private static int Tier(SKRect room, SKSize cost) =>
        (room.Width >= cost.Width, room.Height >= cost.Height * (1 + LeastRise), room.Height >= cost.Height) switch
        {
            (true, true, _) => 0,
            (true, false, true) => 1,
            (false, _, true) => 2,
            _ => 3,
        };

    // Each room between two edges of what is kept clear that no more of it lies across, from its top to its bottom.
    private static IEnumerable<SKRect> Rooms(SKRect whole, List<SKRect> kept, float leastWidth)
    {
        var lefts = kept.Select(part => part.Right).Append(whole.Left).Where(x => x >= whole.Left && x < whole.Right).Distinct().ToList();
        var rights = kept.Select(part => part.Left).Append(whole.Right).Where(x => x > whole.Left && x <= whole.Right).Distinct().ToList();
        foreach (var left in lefts)
        {
            foreach (var right in rights.Where(right => right - left >= leastWidth))
            {
                var top = whole.Top;
                foreach (var part in kept.Where(part => part.Left < right && part.Right > left).OrderBy(part => part.Top))
                {
                    if (part.Top > top) yield return new SKRect(left, top, right, Math.Min(part.Top, whole.Bottom));
                    top = Math.Max(top, part.Bottom);
                }

                if (whole.Bottom > top) yield return new SKRect(left, top, right, whole.Bottom);
            }
        }
    }

    private static float Distance(SKRect room, SKPoint point)
    {
        var (across, down) = (Math.Max(0, Math.Max(room.Left - point.X, point.X - room.Right)), Math.Max(0, Math.Max(room.Top - point.Y, point.Y - room.Bottom)));
        return MathF.Sqrt(across * across + down * down);
    }
}
