/*
 * Measures and places its children by the same share, so that the height it asks for fits the
 * widths it later hands out.
 */
namespace Velcastra.Ui.Widgets;

/// <summary>Sets its shown children side by side, centred. Those without a fixed width share what is left.</summary>
public sealed class Row(float gap = 0) : Widget
{
    private IEnumerable<Widget> Members => Children.Where(child => child.IsShown);

    protected override float ContentHeight(float width)
    {
        var share = Share(width);
        return Members.Select(child => child.HeightFor(child.X.FixedLength ?? share)).DefaultIfEmpty().Max();
    }

    protected override void ArrangeChildren(SKSize room)
    {
        var share = Share(room.Width);
        // The extra gap cancels the one counted after the last child: two fixed children of 100
        // with a gap of 10 start at (310 - 220) / 2 = 45 in a room of 300.
        var left = (room.Width + gap - Members.Sum(child => (child.X.FixedLength ?? share) + gap)) / 2;
        foreach (var child in Members)
        {
            var width = child.X.FixedLength ?? share;
            var height = child.Y.IsAuto ? child.HeightFor(width) : child.Y.LengthIn(room.Height);
            child.Arrange(SKRect.Create(left, child.Y.StartIn(room.Height, height), width, height));
            left += width + gap;
        }
    }

    /// <summary>
    /// The divisor is at least 1, since a row of fixed children has none to share with.
    /// </summary>
    private float Share(float width) =>
        (width + gap - Members.Sum(child => (child.X.FixedLength ?? 0) + gap))
        / Math.Max(1, Members.Count(child => child.X.FixedLength is null));
}
