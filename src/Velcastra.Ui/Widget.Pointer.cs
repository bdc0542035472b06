namespace Velcastra.Ui;

public enum PointerUse
{
    /// <summary>The pointer goes through to what lies beneath.</summary>
    None,

    /// <summary>Keeps the pointer from what lies beneath.</summary>
    Blocks,

    /// <summary>Hears presses and clicks; a drag goes to the list around it.</summary>
    Clicks,

    /// <summary>Hears presses and keeps the drag for itself.</summary>
    Drags,
}

// How a widget meets the pointer. Points are in its own coordinates.
public partial class Widget
{
    public virtual PointerUse PointerUse => PointerUse.None;

    public bool IsHovered => Stage.Pointer.Hovered == this;

    public bool IsPressed => Stage.Pointer.Captured == this;

    /// <summary>Its rectangle in the stage's pixels.</summary>
    public SKRect Bounds => ToPixels.MapRect(Area);

    /// <summary>A rectangle in its own coordinates, in the stage's pixels.</summary>
    public SKRect BoundsOf(SKRect part) => ToPixels.MapRect(part);

    private SKMatrix ToPixels
    {
        get
        {
            var (scale, origin) = (new SKPoint(1, 1), Frame.Location);
            for (var outer = Parent; outer is not null; outer = outer.Parent)
            {
                var zoom = outer.ContentScale;
                scale = new SKPoint(scale.X * zoom.X, scale.Y * zoom.Y);
                origin = new SKPoint(origin.X * zoom.X, origin.Y * zoom.Y) + outer.Frame.Location;
            }

            return SKMatrix.CreateScaleTranslation(scale.X, scale.Y, origin.X, origin.Y);
        }
    }

    public SKPoint FromPixels(SKPoint pixel) => ToPixels.Invert().MapPoint(pixel);

    protected internal virtual void OnPress(SKPoint point)
    {
    }

    protected internal virtual void OnDrag(SKPoint point)
    {
    }

    /// <summary>The press has ended, wherever and however.</summary>
    protected internal virtual void OnRelease()
    {
    }

    /// <summary>The press was released on it, and was no drag.</summary>
    protected internal virtual void OnClick()
    {
    }

    /// <summary>The frontmost widget that takes the pointer at a point among this one's siblings. Transitions are ignored.</summary>
    internal Widget? HitTest(SKPoint point)
    {
        var inside = Frame.Contains(point);
        if (!IsShown || (Clips && !inside)) return null;

        var content = new SKPoint((point.X - Frame.Left) / ContentScale.X, (point.Y - Frame.Top) / ContentScale.Y);
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i].HitTest(content) is { } hit) return hit;
        }

        return inside && PointerUse != PointerUse.None ? this : null;
    }
}
