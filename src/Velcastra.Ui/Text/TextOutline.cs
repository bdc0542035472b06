namespace Velcastra.Ui.Text;

/// <summary>
/// A text's glyphs as paths, for drawing it turned. Skia traces the glyphs of a turned text anew at each angle, which for a text
/// that keeps turning, such as a wheel's, costs more than filling the paths.
/// </summary>
/// <remarks>
/// The outline is kept in pieces of a glyph or so each: Skia fills a handful of small paths several times faster than one path of
/// them all, whose every row it sweeps across the whole text.
/// </remarks>
internal sealed class TextOutline
{
    private readonly Lazy<List<SKPath>> pieces, edges, spread;
    private int isSpreading;

    /// <param name="fill">The glyphs, as one path.</param>
    public TextOutline(SKPath fill, float edgeWidth)
    {
        pieces = new(() => Pieces(fill));
        edges = new(() => [.. FillPieces.Select(piece => EdgeOf(piece, edgeWidth))]);
        spread = new(() => SpreadOf(fill, edgeWidth));
    }

    /// <summary>The glyphs in pieces that overlap nothing but each other.</summary>
    public IReadOnlyList<SKPath> FillPieces => pieces.Value;

    /// <summary>
    /// The band that an edge <c>edgeWidth</c> wide paints around the glyphs, as paths to fill, piece by piece, until
    /// <see cref="SpreadPieces"/> is ready. It overlaps itself at every joint, which costs a fill as much again, but it is found in a
    /// small part of the time that taking the overlaps out takes.
    /// </summary>
    public IReadOnlyList<SKPath> EdgePieces => edges.Value;

    /// <summary>
    /// What the glyphs and their edge cover together, piece by piece, without overlaps: the band without its inner lines, which lie on the
    /// glyphs. Filled under the glyphs, it is their edge.
    /// </summary>
    public IReadOnlyList<SKPath> SpreadPieces => spread.Value;

    /// <summary>Whether <see cref="SpreadPieces"/> is ready, and asking for it does not wait.</summary>
    public bool IsSpreadReady => spread.IsValueCreated;

    /// <summary>
    /// Starts on <see cref="SpreadPieces"/> on a worker, once: for a wheel's lettering it takes longer than a frame has, and the wheel
    /// waits at rest before it turns. Asked for before it is done, it is waited for.
    /// </summary>
    public void StartSpreading()
    {
        if (Interlocked.Exchange(ref isSpreading, 1) == 0) _ = Task.Run(() => spread.Value);
    }

    private static SKPath EdgeOf(SKPath glyphs, float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round };
        using var outline = new SKPathBuilder();
        pen.GetFillPath(glyphs, outline);
        return outline.Detach();
    }

    // Of the band's lines, those that run inside the glyphs are left out: what remains, filled even-odd, is the outline of both. Far
    // cheaper than joining the two shapes.
    private static SKPath Spread(SKPath piece, SKPath band)
    {
        using var outline = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (var line in Contours(band))
        {
            if (!piece.Contains(line.GetPoint(0).X, line.GetPoint(0).Y)) outline.AddPath(line);
            line.Dispose();
        }

        return outline.Detach();
    }

    // Traced from pieces of its own, as the worker that finds it must not share the paths that are being drawn. A stroked outline
    // overlaps itself at every joint, and each overlap costs a fill as much again.
    private static List<SKPath> SpreadOf(SKPath fill, float edgeWidth)
    {
        var spread = new List<SKPath>();
        foreach (var piece in Pieces(fill))
        {
            using var band = EdgeOf(piece, edgeWidth);
            using var simple = band.Simplify();
            spread.Add(Spread(piece, simple ?? band));
            piece.Dispose();
        }

        return spread;
    }

    /// <summary>Gathers each run of contours whose bounds meet, such as a glyph and its holes, into one path.</summary>
    private static List<SKPath> Pieces(SKPath path)
    {
        var pieces = new List<SKPath>();
        SKPathBuilder? piece = null;
        var bounds = SKRect.Empty;
        foreach (var contour in Contours(path))
        {
            if (piece is null || !contour.Bounds.IntersectsWith(bounds))
            {
                if (piece is not null) pieces.Add(piece.Detach());
                piece?.Dispose();
                (piece, bounds) = (new SKPathBuilder { FillType = path.FillType }, contour.Bounds);
            }

            piece.AddPath(contour);
            bounds.Union(contour.Bounds);
            contour.Dispose();
        }

        if (piece is not null) pieces.Add(piece.Detach());
        piece?.Dispose();
        return pieces;
    }

    private static IEnumerable<SKPath> Contours(SKPath path)
    {
        using var iterator = path.CreateRawIterator();
        var points = new SKPoint[4];
        using var contour = new SKPathBuilder();
        var isEmpty = true;
        SKPathVerb verb;
        while ((verb = iterator.Next(points)) != SKPathVerb.Done)
        {
            if (verb == SKPathVerb.Move && !isEmpty)
            {
                yield return contour.Detach();
                isEmpty = true;
            }

            isEmpty = false;
            switch (verb)
            {
                case SKPathVerb.Move:
                    contour.MoveTo(points[0]);
                    break;
                case SKPathVerb.Line:
                    contour.LineTo(points[1]);
                    break;
                case SKPathVerb.Quad:
                    contour.QuadTo(points[1], points[2]);
                    break;
                case SKPathVerb.Conic:
                    contour.ConicTo(points[1], points[2], iterator.ConicWeight());
                    break;
                case SKPathVerb.Cubic:
                    contour.CubicTo(points[1], points[2], points[3]);
                    break;
                case SKPathVerb.Close:
                    contour.Close();
                    break;
            }
        }

        if (!isEmpty) yield return contour.Detach();
    }
}
