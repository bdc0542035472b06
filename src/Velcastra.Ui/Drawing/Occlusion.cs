namespace Velcastra.Ui.Drawing;

/// <summary>
/// The pixels that a frame's opaque shapes, such as a turning disc or a popup's card, hide from what is drawn before them. Under a disc
/// that turns, the picture behind it would otherwise be painted anew in every frame only to be painted over.
/// </summary>
internal sealed class Occlusion : IDisposable
{
    // Smoothed edges let what is under them show through.
    private const float EdgePixels = 2;

    private const int BandPixels = 24;

    private readonly List<(int Index, SKRegion Hidden)> above = [];

    // What each opaque shape hides on its own, kept for the next frame, in which most are the same.
    private readonly Dictionary<Stroke, SKRegion> own = [];

    /// <param name="last">The last frame's, whose regions are taken over for the opaque shapes that have not changed.</param>
    public Occlusion(List<Stroke> strokes, Occlusion? last = null)
    {
        for (var index = 0; index < strokes.Count; index++)
        {
            if (strokes[index] is not { Shape.Opaque: { } opaque, Opacity: 1 } stroke) continue;
            if (!own.TryGetValue(stroke, out var hidden))
                own[stroke] = hidden = last is not null && last.own.Remove(stroke, out var kept) ? kept : Hidden(stroke, opaque);
            above.Add((index, new SKRegion(hidden)));
        }

        // Each holds what it and all the opaque shapes after it hide.
        for (var shape = above.Count - 2; shape >= 0; shape--) above[shape].Hidden.Op(above[shape + 1].Hidden, SKRegionOperation.Union);
    }

    /// <summary>What the opaque shapes drawn after this stroke hide; null if none is.</summary>
    public SKRegion? Above(int index)
    {
        foreach (var (shape, hidden) in above)
        {
            if (shape > index) return hidden;
        }

        return null;
    }

    public void Dispose()
    {
        foreach (var (_, hidden) in above) hidden.Dispose();
        foreach (var hidden in own.Values) hidden.Dispose();
    }

    // As a few bands of whole rows rather than the oval's every row, since Skia copies a picture once for each rectangle of a clip.
    private static SKRegion Hidden(Stroke stroke, OpaqueArea opaque)
    {
        var matrix = stroke.Transform;
        var pixelsToAUnit = MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY));
        var edge = EdgePixels / Math.Max(pixelsToAUnit, 1e-3f);
        using var outline = new SKPathBuilder();
        outline.AddRoundRect(opaque.Area.Inset(edge), Math.Max(0, opaque.Radii.X - edge), Math.Max(0, opaque.Radii.Y - edge), SKPathDirection.Clockwise);
        using var device = outline.Detach();
        device.Transform(matrix);

        // Only what lies wholly within its clip.
        var clip = SKRect.Intersect(stroke.Clip, device.Bounds);
        var (top, bottom) = ((int)MathF.Ceiling(clip.Top), (int)MathF.Floor(clip.Bottom));
        var hidden = new SKRegion();
        for (var band = top; band < bottom; band += BandPixels)
        {
            // Where the band is narrowest: the outline is convex, so at its first or its last row.
            var end = Math.Min(bottom, band + BandPixels);
            var (left, right) = (Across(device, band), Across(device, end));
            var (fromLeft, toRight) = (Math.Max(left.Left, right.Left), Math.Min(left.Right, right.Right));
            var (from, to) = ((int)MathF.Ceiling(Math.Max(fromLeft, clip.Left)), (int)MathF.Floor(Math.Min(toRight, clip.Right)));
            if (to > from) hidden.Op(SKRectI.Create(from, band, to - from, end - band), SKRegionOperation.Union);
        }

        return hidden;
    }

    /// <summary>Where a row crosses a convex outline.</summary>
    private static (float Left, float Right) Across(SKPath outline, int y)
    {
        using var row = new SKRegion();
        using var strip = new SKRegion(SKRectI.Create((int)MathF.Floor(outline.Bounds.Left) - 1, y, (int)MathF.Ceiling(outline.Bounds.Width) + 3, 1));
        row.SetPath(outline, strip);
        var bounds = row.Bounds;
        return bounds.IsEmpty ? (float.PositiveInfinity, float.NegativeInfinity) : (bounds.Left, bounds.Right);
    }
}
