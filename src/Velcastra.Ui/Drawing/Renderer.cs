namespace Velcastra.Ui.Drawing;

/// <summary>Compares each frame's strokes with the last one's, and paints only where they differ.</summary>
/// <param name="isOneOff">It paints a single picture, and keeps nothing for a next frame.</param>
internal sealed class Renderer(bool isOneOff = false) : IDisposable
{
    private const int MostAreas = 8;

    private readonly ImageCache images = new() { IsOneOff = isOneOff };
    private List<Stroke> previous = [];

    // Kept from frame to frame, as they take as many entries as the strokes of a frame.
    private readonly HashSet<Stroke> before = [], after = [];

    /// <summary>Paints a frame's strokes where they differ from the last frame's, or everywhere.</summary>
    public List<SKRectI> Render(SKCanvas canvas, List<Stroke> strokes, SKRect viewport, bool whole)
    {
        var areas = Compare(strokes, viewport, whole);
        Paint(canvas, strokes, areas, viewport);
        return areas;
    }

    /// <summary>Takes these strokes for the frame on the canvas.</summary>
    /// <returns>The areas that are to be painted, in pixels.</returns>
    public List<SKRectI> Compare(List<Stroke> strokes, SKRect viewport, bool whole)
    {
        var areas = whole ? [SKRectI.Round(viewport)] : Damage(strokes);
        previous = strokes;
        return areas;
    }

    /// <returns>How many strokes were drawn, once for each area.</returns>
    public int Paint(SKCanvas canvas, List<Stroke> strokes, List<SKRectI> areas, SKRect viewport)
    {
        images.Prepare(CachedWithin(strokes, areas));

        var drawn = 0;
        using var covers = new Covers(strokes);
        using var brush = new Brush(canvas, images);
        foreach (var area in areas)
        {
            canvas.Save();
            canvas.ClipRect(area);
            for (var index = 0; index < strokes.Count; index++)
            {
                var stroke = strokes[index];
                if (!stroke.Reach.IntersectsWith(area)) continue;

                var hidden = covers.Above(index);
                var reach = SKRectI.Ceiling(stroke.Reach, outwards: true);
                if (hidden is null || !hidden.Intersects(reach))
                {
                    brush.Draw(stroke);
                }
                else if (!hidden.Contains(reach))
                {
                    canvas.Save();
                    canvas.ClipRegion(hidden, SKClipOperation.Difference);
                    brush.Draw(stroke);
                    canvas.Restore();
                }
                else
                {
                    continue;
                }

                drawn++;
            }

            canvas.Restore();
        }

        images.EndFrame(viewport.Size);
        return drawn;
    }

    /// <summary>Paints the last frame again, whole; the next is still compared with it.</summary>
    public void Repaint(SKCanvas canvas, SKRect viewport) => Paint(canvas, previous, [SKRectI.Round(viewport)], viewport);

    public void Dispose() => images.Dispose();

    private static IEnumerable<CachedShape> CachedWithin(List<Stroke> strokes, List<SKRectI> areas)
    {
        foreach (var stroke in strokes)
        {
            if (stroke.Shape is CachedShape cached && Touches(stroke.Reach, areas)) yield return cached;
        }
    }

    private static bool Touches(SKRect reach, List<SKRectI> areas)
    {
        foreach (var area in areas)
        {
            if (reach.IntersectsWith(area)) return true;
        }

        return false;
    }

    private List<SKRectI> Damage(List<Stroke> strokes)
    {
        // What the two frames begin and end with alike is passed over, so that only what lies between is looked up.
        var (old, now, oldEnd, nowEnd) = (0, 0, previous.Count, strokes.Count);
        while (old < oldEnd && now < nowEnd && previous[old] == strokes[now]) (old, now) = (old + 1, now + 1);
        while (oldEnd > old && nowEnd > now && previous[oldEnd - 1] == strokes[nowEnd - 1]) (oldEnd, nowEnd) = (oldEnd - 1, nowEnd - 1);

        var areas = new List<SKRectI>();
        Refill(before, previous, old, oldEnd);
        Refill(after, strokes, now, nowEnd);
        while (old < oldEnd || now < nowEnd)
        {
            var (was, @is) = (old < oldEnd ? previous[old] : null, now < nowEnd ? strokes[now] : null);
            if (was is not null && was == @is) (old, now) = (old + 1, now + 1);
            else if (was is not null && (@is is null || !after.Contains(was) || before.Contains(@is))) Add(areas, previous[old++].Reach);
            else Add(areas, strokes[now++].Reach);
        }

        return areas.Count > MostAreas ? [areas.Aggregate(SKRectI.Union)] : areas;
    }

    private static void Refill(HashSet<Stroke> set, List<Stroke> strokes, int start, int end)
    {
        set.Clear();
        for (var index = start; index < end; index++) set.Add(strokes[index]);
    }

    private static void Add(List<SKRectI> areas, SKRect reach)
    {
        var area = SKRectI.Ceiling(reach, outwards: true);
        while (areas.FindIndex(area.IntersectsWith) is >= 0 and var touched)
        {
            area = SKRectI.Union(area, areas[touched]);
            areas.RemoveAt(touched);
        }

        areas.Add(area);
    }
}
