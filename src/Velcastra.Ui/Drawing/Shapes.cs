using Velcastra.Ui.Text;

namespace Velcastra.Ui.Drawing;

/// <summary>Something to draw, as a value: two equal shapes give the same pixels. It stays within <see cref="Area"/>.</summary>
internal abstract record Shape(SKRect Area)
{
    /// <summary>What of the area the shape paints opaque throughout, so that what lies under it need not be painted.</summary>
    public OpaqueArea? Opaque { get; init; }

    public abstract void Draw(Brush brush);
}

/// <summary>A box with rounded corners; with radii of half its sides, an oval.</summary>
internal readonly record struct OpaqueArea(SKRect Area, SKPoint Radii)
{
    public static OpaqueArea Oval(SKRect area) => new(area, new SKPoint(area.Width / 2, area.Height / 2));
}

internal sealed record BoxShape(SKRect Area, float Radius, Fill Fill, float OutlineWidth) : Shape(Area)
{
    public override void Draw(Brush brush)
    {
        var paint = brush.Paint(Fill, Area);
        var inset = OutlineWidth / 2;
        paint.IsStroke = OutlineWidth > 0;
        paint.StrokeWidth = OutlineWidth;

        // Square boxes tile the screen; smoothing their edges would open seams between them.
        paint.IsAntialias = Radius > 0 || brush.IsTurned;
        var radius = Math.Clamp(Radius, inset, Math.Max(inset, Math.Min(Area.Width, Area.Height) / 2)) - inset;
        brush.Canvas.DrawRoundRect(Area.Inset(inset), radius, radius, paint);
    }
}

internal sealed record OvalShape(SKRect Area, Fill Fill) : Shape(Area)
{
    public override void Draw(Brush brush) => brush.Canvas.DrawOval(Area, brush.Paint(Fill, Area));
}

/// <param name="Motion">How fast it moves: see <see cref="Painter.Moving"/>.</param>
/// <param name="IsSpreadReady">
/// Whether a turned text's edge without overlaps was ready when the frame was laid out. Part of the shape, so that the frame in which it
/// becomes ready paints the text anew, and every painting of one frame is the same.
/// </param>
internal sealed record TextShape(SKRect Area, TextBlock Block, SKPoint Origin, SKColor Colour, SKColor? Edge, Motion Motion, bool IsSpreadReady)
    : Shape(Area)
{
    public override void Draw(Brush brush)
    {
        if (brush.IsTurned && Block.Outline is { } outline)
        {
            // The whole edge goes under the whole fill, as a neighbour's edge may reach over a glyph.
            brush.Canvas.Translate(Origin.X, Origin.Y);
            var within = Area.Moved(-Origin.X, -Origin.Y);
            if (Edge is { } ground && (Motion != Motion.Still || IsSpreadReady))
            {
                // The glyphs and their edge as one. Moving, its outer line is unsmoothed: smoothing the lines of a turned text is most of
                // what it costs, and its steps do not show while it moves.
                var pen = brush.Paint(ground, within);
                pen.IsAntialias = Motion == Motion.Still;
                Fill(brush, outline.Value.SpreadPieces, pen);
            }
            else if (Edge is { } still)
            {
                // At its first showing, such as a wheel's when it opens: the edge as the stroke leaves it, while the other is found.
                Fill(brush, outline.Value.EdgePieces, brush.Paint(still, within));
                outline.Value.StartSpreading();
            }

            var ink = brush.Paint(Colour, within);
            ink.IsAntialias = Motion != Motion.Rushing;
            Fill(brush, outline.Value.FillPieces, ink);
            return;
        }

        // Marks piled high on a letter stay within the area that the text records, and so are painted again whenever they change. A
        // turned text, which a clip would cost a path, is one of the game's own, whose marks keep to their line.
        if (Block.ReachesOut) brush.Canvas.ClipRect(Area);
        if (Edge is { } edge)
        {
            var pen = brush.Paint(edge, Area);
            (pen.IsStroke, pen.StrokeWidth, pen.StrokeJoin) = (true, Block.EdgeWidth, SKStrokeJoin.Round);
            brush.Canvas.DrawText(Block.Blob, Origin.X, Origin.Y, pen);
        }

        brush.Canvas.DrawText(Block.Blob, Origin.X, Origin.Y, brush.Paint(Colour, Area));
    }

    private static void Fill(Brush brush, IReadOnlyList<SKPath> pieces, SKPaint paint)
    {
        foreach (var piece in pieces) brush.Canvas.DrawPath(piece, paint);
    }
}

/// <summary>Raw Skia drawing that depends on nothing but <paramref name="State"/>.</summary>
internal sealed record CustomShape<T>(SKRect Area, T State, Action<SKCanvas, T> Paint) : Shape(Area)
{
    public override void Draw(Brush brush)
    {
        if (brush.Opacity < 1) brush.Canvas.SaveLayer(Area, brush.Paint(SKColors.White, Area));
        brush.Canvas.ClipRect(Area);
        Paint(brush.Canvas, State);
    }
}

/// <summary>A shape that is rendered once for each size and then copied. What it shows lies in <see cref="Content"/>.</summary>
internal sealed record CachedShape(SKRect Area, ICachedContent Content, SKSizeI Pixels) : Shape(Area)
{
    public override void Draw(Brush brush) => brush.Copy(Content, Pixels, Area);
}
