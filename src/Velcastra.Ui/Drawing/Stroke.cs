namespace Velcastra.Ui.Drawing;

/// <summary>One shape of a frame, where and how it is to be drawn.</summary>
internal sealed record Stroke(Shape Shape, SKMatrix Transform, SKRect Clip, float Opacity)
{
    private readonly int hash = HashCode.Combine(Shape, Transform.TransX, Transform.TransY, Opacity);

    /// <summary>All that it can touch, smoothed edges included.</summary>
    public SKRect Reach { get; } = SKRect.Intersect(Transform.MapRect(Shape.Area).Inset(-2), Clip);

    public override int GetHashCode() => hash;
}
