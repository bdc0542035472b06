namespace Velcastra.Ui.Drawing;

/// <summary>Turns strokes into pixels on one canvas.</summary>
/// <param name="isStill">It draws a still, whose own picture holds the pixels of the art in it.</param>
/// <param name="drawsArtInPlace">It draws a still that seldom changes: see <see cref="Painter.Still"/>.</param>
internal sealed class Brush(SKCanvas canvas, ImageCache images, bool isStill = false, bool drawsArtInPlace = false) : IDisposable
{
    private readonly SKPaint paint = new();

    public SKCanvas Canvas => canvas;

    public float Opacity { get; private set; }

    public bool IsTurned { get; private set; }

    public void Draw(Stroke stroke)
    {
        var depth = canvas.Save();
        canvas.ClipRect(stroke.Clip);
        canvas.Concat(stroke.Transform);
        Opacity = stroke.Opacity;
        IsTurned = stroke.Transform is not { SkewX: 0, ScaleX: > 0, ScaleY: > 0 };
        stroke.Shape.Draw(this);
        canvas.RestoreToCount(depth);
    }

    public SKPaint Paint(Fill fill, SKRect area)
    {
        paint.Reset();
        paint.IsAntialias = true;
        fill.ApplyTo(paint, area, Opacity);
        return paint;
    }

    /// <summary>
    /// Copies the content's picture pixel for pixel where it is shown at its own size, and resamples it where it is in motion or turned.
    /// </summary>
    public void Copy(ICachedContent content, SKSizeI pixels, SKRect area)
    {
        var target = canvas.TotalMatrix.MapRect(area);
        var white = Paint(SKColors.White, area);

        // Drawn as it shows, where its picture would be rendered aside, to be resampled or copied and kept beside the picture it is
        // part of; a tint would colour what lies under it, though. So is a large work of art in any still, such as a floor of the
        // office: kept aside as well, its pixels would be held twice, for a still that is seldom drawn anew.
        var isDrawnInPlace = (drawsArtInPlace || (isStill && images.IsLarge(pixels))) && content is ArtContent { Tint: null } && Opacity >= 1;
        if (IsTurned || Math.Abs(target.Width - pixels.Width) > 1.01f || Math.Abs(target.Height - pixels.Height) > 1.01f)
        {
            if (isDrawnInPlace)
            {
                DrawInPlace(content, area);
                return;
            }

            canvas.DrawImage(images.Get(content, pixels), area, new SKSamplingOptions(SKFilterMode.Linear), white);
            return;
        }

        var (left, top) = (MathF.Round(target.Left), MathF.Round(target.Top));
        canvas.ResetMatrix();
        var atPixels = SKRect.Create(left, top, pixels.Width, pixels.Height);
        if (isDrawnInPlace)
        {
            DrawInPlace(content, atPixels);
            return;
        }

        if (!images.IsOneOff)
        {
            canvas.DrawImage(images.Get(content, pixels), left, top, SKSamplingOptions.Default, white);
            return;
        }

        // Only what shows of it, such as a corner of a backdrop, is rendered.
        var whole = SKRectI.Create((int)left, (int)top, pixels.Width, pixels.Height);
        var shown = SKRectI.Intersect(whole, canvas.DeviceClipBounds);
        if (shown.IsEmpty) return;

        // Strokes are drawn in place, at the same pixels, rather than rendered aside at the size of all that shows of them and then
        // copied: a backdrop would be held twice. Blending them one by one gives what blending them together does, but for rounding.
        if (content is StillContent && Opacity >= 1)
        {
            canvas.ClipRect(shown);
            DrawInPlace(content, atPixels);
            return;
        }

        var inPicture = SKRectI.Create(shown.Left - whole.Left, shown.Top - whole.Top, shown.Width, shown.Height);
        using var part = images.Render(content, pixels, inPicture);
        canvas.DrawImage(part, shown.Left, shown.Top, SKSamplingOptions.Default, white);
    }

    public void Dispose() => paint.Dispose();

    /// <summary>Draws the content itself, stretched over the area, where its picture would be copied or resampled.</summary>
    private void DrawInPlace(ICachedContent content, SKRect area)
    {
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / content.Size.Width, area.Height / content.Size.Height);
        content.Draw(canvas, images);
    }
}
