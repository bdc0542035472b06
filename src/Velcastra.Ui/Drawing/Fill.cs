/*
 * Holds two colours and a direction, and becomes paint only in ApplyTo, once the area is known. A
 * flat colour converts implicitly, with both ends alike, so callers can pass an SKColor where a
 * Fill is expected.
 */
namespace Velcastra.Ui.Drawing;

/// <summary>A flat colour, or a gradient between two across whatever it fills.</summary>
public readonly record struct Fill
{
    private readonly SKColor from;
    private readonly SKColor to;
    private readonly Direction direction;

    private Fill(SKColor from, SKColor to, Direction direction) => (this.from, this.to, this.direction) = (from, to, direction);

    private enum Direction
    {
        None,
        Down,
        Across,
        Outward,
    }

    public static Fill Down(SKColor top, SKColor bottom) => new(top, bottom, Direction.Down);

    public static Fill Across(SKColor left, SKColor right) => new(left, right, Direction.Across);

    /// <summary>
    /// Fades to the same colour at zero alpha, so it never counts as opaque.
    /// </summary>
    public static Fill Glow(SKColor centre) => new(centre, centre.WithAlpha(0), Direction.Outward);

    public static implicit operator Fill(SKColor colour) => new(colour, colour, Direction.None);

    internal bool IsOpaque => from.Alpha == byte.MaxValue && to.Alpha == byte.MaxValue;

    internal void ApplyTo(SKPaint paint, SKRect area, float opacity)
    {
        // A shader brings its own colours and takes only alpha from the paint, so white carries
        // the opacity: 0.5 gives alpha 127.
        paint.Color = (direction == Direction.None ? from : SKColors.White).Faded(opacity);
        // An earlier shader is not cleared here; Brush.Paint resets the paint first.
        if (direction == Direction.None) return;

        var end = direction == Direction.Down ? new SKPoint(area.Left, area.Bottom) : new SKPoint(area.Right, area.Top);
        using var shader = direction == Direction.Outward
            ? SKShader.CreateRadialGradient(area.Centre(), Math.Min(area.Width, area.Height) / 2, [from, to], SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(area.Location, end, [from, to], SKShaderTileMode.Clamp);
        // The paint holds its own reference, so the local one can be disposed.
        paint.Shader = shader;
    }
}
