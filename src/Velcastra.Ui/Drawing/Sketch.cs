namespace Velcastra.Ui.Drawing;

/// <summary>
/// A picture recorded off the screen, which any thread may then paint: its strokes hold values and parsed art, nothing that later
/// frames change.
/// </summary>
public sealed class Sketch
{
    private readonly SKSizeI pixels;
    private readonly List<Stroke> strokes;

    internal Sketch(SKSizeI pixels, List<Stroke> strokes) => (this.pixels, this.strokes) = (pixels, strokes);

    /// <summary>Paints it anew, opaque.</summary>
    public SKImage Paint()
    {
        var area = SKRect.Create(pixels);
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height).WithAlphaType(SKAlphaType.Opaque));
        using var offscreen = new Renderer(isOneOff: true);
        offscreen.Render(surface.Canvas, strokes, area, whole: true);
        return surface.Snapshot();
    }
}
