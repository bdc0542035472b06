namespace Velcastra.Ui.Text;

/// <summary>
/// A text's glyphs as one path, for drawing it turned. Skia traces the glyphs of a turned text anew at each angle, which for a text
/// that keeps turning, such as a wheel's, costs more than filling the path.
/// </summary>
internal sealed class TextOutline(SKPath fill, float edgeWidth)
{
    private readonly Lazy<SKPath> edge = new(() =>
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = edgeWidth, StrokeJoin = SKStrokeJoin.Round };
        using var outline = new SKPathBuilder();
        pen.GetFillPath(fill, outline);
        return outline.Detach();
    });

    public SKPath Fill => fill;

    /// <summary>The band that an edge <c>edgeWidth</c> wide paints around the glyphs, as a path to fill.</summary>
    public SKPath Edge => edge.Value;
}
