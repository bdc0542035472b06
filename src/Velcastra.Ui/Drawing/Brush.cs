namespace Velcastra.Ui.Drawing;

/// <summary>Turns strokes into pixels on one canvas.</summary>
internal sealed class Brush(SKCanvas canvas, ImageCache images) : IDisposable
{
    private readonly SKPaint paint = new();

    public SKCanvas Canvas => canvas;

    public ImageCache Images => images;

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

    /// <summary>Copies an image pixel for pixel where it is shown at its own size, and resamples it where it is in motion.</summary>
    public void Copy(SKImage image, SKRect area)
    {
        var target = canvas.TotalMatrix.MapRect(area);
        var white = Paint(SKColors.White, area);
        if (IsTurned || Math.Abs(target.Width - image.Width) > 1.01f || Math.Abs(target.Height - image.Height) > 1.01f)
        {
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear), white);
            return;
        }

        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(target.Left), MathF.Round(target.Top), SKSamplingOptions.Default, white);
    }

    public void Dispose() => paint.Dispose();
}
