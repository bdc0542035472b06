/*
 * Paints a phone's body as nested rounded rectangles, from the outline and finish that
 * PhoneDrawing gives it for a face or a profile. The caller draws the shadow before the body and
 * the gloss after it; both do nothing for an uncoloured model. The Skia work is in static
 * callbacks, which see only the shell handed to them.
 */
namespace Velcastra.Screens.Designer.Drawing;

/// <summary>The outline of a phone's body from one side, and the ways of painting it.</summary>
/// <param name="Corner">How far the rounding of each corner reaches across and along.</param>
internal readonly record struct Shell(SKRect Area, SKSize Corner, Finish Finish)
{
    private const float FrameWidth = 7;
    /// <summary>
    /// Room for the blur, which fades out at about three times its sigma of 13: 39 units, and 14
    /// more for the downward shift, make 53.
    /// </summary>
    private const float ShadowReach = 60;

    /// <summary>The light behind a coloured phone and the shadows that it casts.</summary>
    public void DrawShadow(Painter painter)
    {
        if (!Finish.IsColoured) return;

        var floor = new SKPoint(0, Area.Bottom + 40);
        // A circle as wide as the body plus 140 is flattened to a height of 44. For a body 300
        // wide, the diameter of 440 is scaled by 0.1. The floor's x of 0 expects the area to be
        // centred on the origin.
        using (painter.Stretch(1, 44 / (Area.Width + 140), floor)) painter.Circle(floor, Area.Width / 2 + 70, Fill.Glow(Palette.Void));
        // Without its finish, a shell equals any other of the same outline, whatever their
        // colours. A callback that needs a tone must be handed it.
        painter.Custom(Area.Inset(-ShadowReach), this with { Finish = default }, static (canvas, shell) =>
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 13);
            using var paint = new SKPaint { Color = Palette.Ink.Faded(0.4f), MaskFilter = blur };
            canvas.DrawRoundRect(shell.Area.Moved(6, 14), shell.Corner, paint);
        });
    }

    public void DrawBody(Painter painter) => painter.Custom(Area.Inset(-1), this, static (canvas, shell) =>
    {
        var (area, finish) = (shell.Area, shell.Finish);
        shell.Paint(canvas, inset: 0, area.Location, new(area.Right, area.Bottom), finish.Light, finish.Dark, finish.Light, finish.Dark);
        // Covers all but 5 units of the metal, and the next layer starts 2 further in, which
        // leaves a thin dark seam between frame and body. The same colour twice gives a flat fill.
        shell.Paint(canvas, FrameWidth - 2, area.Location, new(area.Right, area.Bottom), finish.Dark, finish.Dark);

        var foot = finish.Body.Mixed(finish.Dark, finish.IsColoured ? 0.45f : 0.3f);
        var head = finish.IsColoured ? finish.Body.Mixed(finish.Light, 0.3f) : finish.Body;
        // Four evenly spaced colours with the body's in the middle two keep the central third of
        // the height plain.
        shell.Paint(canvas, FrameWidth, area.Location, new(area.Left, area.Bottom), head, finish.Body, finish.Body, foot);
    });

    /// <summary>A window's reflection, laid over the body and everything on it.</summary>
    public void DrawGloss(Painter painter)
    {
        if (!Finish.IsColoured) return;

        painter.Custom(Area, this with { Finish = default }, static (canvas, shell) =>
        {
            var area = shell.Area;
            using var outline = new SKRoundRect(area, shell.Corner.Width, shell.Corner.Height);
            // Clipped before the skew, so the outline stays upright while the bands slant.
            canvas.ClipRoundRect(outline, antialias: true);
            canvas.Skew(0, -0.9f);

            var edge = area.Top + area.Height * 0.36f;
            using var sheen = SKShader.CreateLinearGradient(
                new(0, area.Top + 40), new(0, edge), [Palette.White.Faded(0), Palette.White.Faded(0.2f)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = sheen };
            canvas.DrawRect(area with { Bottom = edge }, paint);
            // The shader is still set, so this colour only halves its opacity. Below the edge the
            // gradient holds at 0.2, and the second band comes out at 0.1.
            paint.Color = Palette.White.Faded(0.5f);
            canvas.DrawRect(area with { Top = edge + 18, Bottom = edge + 40 }, paint);
        });
    }

    private void Paint(SKCanvas canvas, float inset, SKPoint from, SKPoint to, params SKColor[] colours)
    {
        using var shader = SKShader.CreateLinearGradient(from, to, colours, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        // The corners shrink with the inset to keep the rim even. They must reach further than the
        // inset: a square-cut side has 8 and keeps 1 at the deepest inset of 7.
        canvas.DrawRoundRect(Area.Inset(inset), Corner - new SKSize(inset, inset), paint);
    }
}
