/*
 * Sums its children's heights in ContentHeight and places them in Stack by the same heights and
 * gaps, so the two must change together.
 */
namespace Velcastra.Ui.Widgets;

/// <summary>Stacks its shown children from the top, each as high as its fixed length or its content.</summary>
public class Column(float gap = 0, string? id = null) : Widget(id)
{
    public float PaddingTop { get; init; }

    public float PaddingBottom { get; init; }

    protected override float ContentHeight(float width)
    {
        var (height, spacing) = (PaddingTop + PaddingBottom, 0f);
        foreach (var child in Children)
        {
            // The gap counts only from the second shown child on: heights 10 and 20 with gap 5
            // give 35 without padding.
            if (child.IsShown) (height, spacing) = (height + spacing + child.HeightFor(width), gap);
        }

        return height;
    }

    protected override void ArrangeChildren(SKSize room) => Stack(room.Width, PaddingTop);

    protected void Stack(float width, float top)
    {
        foreach (var child in Children)
        {
            if (!child.IsShown) continue;

            var childWidth = child.X.LengthIn(width);
            // Takes the column's width, not childWidth, because HeightFor applies X.LengthIn
            // itself.
            var height = child.HeightFor(width);
            child.Arrange(SKRect.Create(child.X.StartIn(width, childWidth), top, childWidth, height));
            top += height + gap;
        }
    }
}
