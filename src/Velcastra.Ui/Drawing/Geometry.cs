/*
 * Derives new rectangles and colours by plain arithmetic, leaving the values passed in unchanged.
 */
namespace Velcastra.Ui.Drawing;

/// <summary>Small things that Skia's rectangles and colours lack.</summary>
public static class Geometry
{
    public static SKRect Around(float x, float y, float width, float height) => SKRect.Create(x - width / 2, y - height / 2, width, height);

    public static SKPoint Centre(this SKRect rect) => new(rect.MidX, rect.MidY);

    public static SKRect Inset(this SKRect rect, float by) => rect.Inset(by, by, by, by);

    public static SKRect Inset(this SKRect rect, float left, float top, float right, float bottom) =>
        new(rect.Left + left, rect.Top + top, rect.Right - right, rect.Bottom - bottom);

    /// <summary>
    /// Negative insets push the far edges outwards, so the size stays: left 10 and right 30 moved
    /// by 5 become 15 and 35.
    /// </summary>
    public static SKRect Moved(this SKRect rect, float x, float y) => rect.Inset(x, y, -x, -y);

    /// <summary>
    /// Scales the alpha the colour already has, rounding down: 128 at 0.5 gives 64.
    /// </summary>
    public static SKColor Faded(this SKColor colour, float opacity) => colour.WithAlpha((byte)(colour.Alpha * Math.Clamp(opacity, 0, 1)));

    /// <summary>
    /// Share 0 gives this colour and 1 the other, alpha included; it is not clamped.
    /// </summary>
    public static SKColor Mixed(this SKColor colour, SKColor other, float share)
    {
        byte Mix(byte from, byte to) => (byte)float.Lerp(from, to, share);
        return new(Mix(colour.Red, other.Red), Mix(colour.Green, other.Green), Mix(colour.Blue, other.Blue), Mix(colour.Alpha, other.Alpha));
    }
}
