/*
 * Gives the cache and the brush one way to draw art, bitmaps and groups of strokes. Size is in the
 * content's own units: ImageCache.Render and Brush scale the canvas from it to the pixels wanted,
 * then call Draw. Equality is part of the cache's key, so it decides which pictures are shared.
 */
namespace Velcastra.Ui.Drawing;

/// <summary>What the <see cref="ImageCache"/> keeps pictures of. Equal contents share one picture.</summary>
internal interface ICachedContent
{
    SKSize Size { get; }

    void Draw(SKCanvas canvas, ImageCache images);
}

internal sealed record ArtContent(SKPicture Picture, SKColor? Tint) : ICachedContent
{
    public SKSize Size { get; } = Picture.CullRect.Size;

    public void Draw(SKCanvas canvas, ImageCache images)
    {
        canvas.DrawPicture(Picture);
        // SrcIn keeps the alpha already on the canvas and replaces its colour, so a tinted picture
        // needs a canvas of its own.
        if (Tint is { } tint) canvas.DrawColor(tint, SKBlendMode.SrcIn);
    }
}

internal sealed record BitmapContent(SKImage Image) : ICachedContent
{
    public SKSize Size { get; } = new(Image.Width, Image.Height);

    public void Draw(SKCanvas canvas, ImageCache images) =>
        canvas.DrawImage(Image, SKRect.Create(Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}

/// <summary>Strokes that seldom change, flattened into one picture.</summary>
/// <param name="DrawsArtInPlace">See <see cref="Painter.Still"/>.</param>
internal sealed record StillContent(SKSize Size, float Radius, List<Stroke> Strokes, bool DrawsArtInPlace) : ICachedContent
{
    /// <summary>
    /// Computed once, as each cache lookup asks for it. The strokes must not change afterwards, or
    /// the entry kept under this hash would no longer match.
    /// </summary>
    private readonly int hash = Strokes.Aggregate(Size.GetHashCode(), HashCode.Combine);

    public void Draw(SKCanvas canvas, ImageCache images)
    {
        using var outline = new SKRoundRect(SKRect.Create(Size), Radius);
        if (Radius > 0) canvas.ClipRoundRect(outline, antialias: true);

        using var brush = new Brush(canvas, images, isStill: true, DrawsArtInPlace);
        foreach (var stroke in Strokes) brush.Draw(stroke);
    }

    /// <summary>
    /// A record's own equality would compare the lists by reference; here the strokes are compared
    /// in order, after the cheaper checks.
    /// </summary>
    public bool Equals(StillContent? other) =>
        other is not null && hash == other.hash && Size == other.Size && Radius == other.Radius && DrawsArtInPlace == other.DrawsArtInPlace &&
        Strokes.SequenceEqual(other.Strokes);

    public override int GetHashCode() => hash;
}
