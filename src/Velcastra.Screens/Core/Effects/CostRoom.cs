namespace Velcastra.Screens.Core.Effects;

/// <summary>Where in a card a cost may rise: between what can be pressed on its left, such as a portrait, and the column on its
/// right of its level, benefit, price and buttons, so that it never covers a badge, a price or what can be pressed.</summary>
internal static class CostRoom
{
    /// <returns>In the stage's pixels, the card's whole height.</returns>
    public static SKRect Of(Widget card)
    {
        var whole = card.Bounds;
        var (left, right) = (whole.Left, whole.Right);
        foreach (var part in card.ShownTree().Skip(1))
        {
            var (bounds, presses) = (part.Bounds, part.PointerUse >= PointerUse.Clicks);
            if (bounds.Left >= whole.MidX && (presses || part is Chip)) right = Math.Min(right, bounds.Left);
            else if (bounds.Right <= whole.MidX && presses) left = Math.Max(left, bounds.Right);
        }

        return new SKRect(left, whole.Top, Math.Max(left, right), whole.Bottom);
    }
}
