namespace Velcastra.Ui.Drawing;

/// <summary>Compares each frame's strokes with the last one's, and paints only where they differ.</summary>
internal sealed class Renderer : IDisposable
{
    private const int MostAreas = 8;

    private readonly ImageCache images = new();
    private List<Stroke> previous = [];

    /// <returns>The areas that were painted, in pixels.</returns>
    public List<SKRectI> Render(SKCanvas canvas, List<Stroke> strokes, SKRect viewport, bool whole)
    {
        var areas = whole ? [SKRectI.Round(viewport)] : Damage(strokes);
        previous = strokes;
        images.Prepare(strokes, areas);

        using var brush = new Brush(canvas, images);
        foreach (var area in areas)
        {
            canvas.Save();
            canvas.ClipRect(area);
            foreach (var stroke in strokes)
            {
                if (stroke.Reach.IntersectsWith(area)) brush.Draw(stroke);
            }

            canvas.Restore();
        }

        images.EndFrame(viewport.Size);
        return areas;
    }

    public void Dispose() => images.Dispose();

    private List<SKRectI> Damage(List<Stroke> strokes)
    {
        var areas = new List<SKRectI>();
        HashSet<Stroke> before = [.. previous], after = [.. strokes];
        var (old, now) = (0, 0);
        while (old < previous.Count || now < strokes.Count)
        {
            var (was, @is) = (previous.ElementAtOrDefault(old), strokes.ElementAtOrDefault(now));
            if (was is not null && was == @is) (old, now) = (old + 1, now + 1);
            else if (was is not null && (@is is null || !after.Contains(was) || before.Contains(@is))) Add(areas, previous[old++].Reach);
            else Add(areas, strokes[now++].Reach);
        }

        return areas.Count > MostAreas ? [areas.Aggregate(SKRectI.Union)] : areas;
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
