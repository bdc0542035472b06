namespace Velcastra.Ui.Drawing;

/// <summary>
/// The rectangles of a frame that are to be painted, none overlapping another. Past a few they are merged into a few clusters, each time
/// the two that leave the least between them unchanged: a burst scattered over the screen is then painted where it flies, and not
/// everything between its scraps with it.
/// </summary>
/// <param name="mostAreas">How many rectangles it gives at most.</param>
internal sealed class Damage(int mostAreas)
{
    /// <summary>The game's own number: each rectangle costs a pass over the frame's strokes, and a picture copied once more.</summary>
    public const int MostAreas = 8;

    private readonly List<SKRectI> areas = [];

    public void Add(SKRectI area)
    {
        if (area.IsEmpty) return;
        areas.Add(Absorbing(areas, area));
    }

    /// <summary>The rectangles, merged until there are at most a few.</summary>
    public List<SKRectI> Clusters()
    {
        if (areas.Count <= mostAreas) return areas;

        var clusters = new List<SKRectI?>(areas.Select(area => (SKRectI?)area));
        var nearest = new (int With, long Waste)[clusters.Count];
        for (var index = 0; index < clusters.Count; index++) nearest[index] = Nearest(clusters, index);

        for (var count = clusters.Count; count > mostAreas;)
        {
            var first = Enumerable.Range(0, clusters.Count).Where(index => clusters[index] is not null).MinBy(index => nearest[index].Waste);
            var second = nearest[first].With;
            var merged = SKRectI.Union(clusters[first]!.Value, clusters[second]!.Value);
            (clusters[first], clusters[second]) = (null, null);
            count--;

            // What the merged one now reaches over joins it, so that no pixel is painted twice.
            while (clusters.FindIndex(area => area?.IntersectsWith(merged) == true) is >= 0 and var touched)
            {
                merged = SKRectI.Union(merged, clusters[touched]!.Value);
                clusters[touched] = null;
                count--;
            }

            clusters[first] = merged;
            for (var index = 0; index < clusters.Count; index++)
            {
                if (clusters[index] is not { } area) continue;
                if (index == first || clusters[nearest[index].With] is null || nearest[index].With == first) nearest[index] = Nearest(clusters, index);
                else if (Waste(area, merged) < nearest[index].Waste) nearest[index] = (first, Waste(area, merged));
            }
        }

        return [.. clusters.OfType<SKRectI>()];
    }

    private static SKRectI Absorbing(List<SKRectI> areas, SKRectI area)
    {
        while (areas.FindIndex(area.IntersectsWith) is >= 0 and var touched)
        {
            area = SKRectI.Union(area, areas[touched]);
            areas.RemoveAt(touched);
        }

        return area;
    }

    private static (int With, long Waste) Nearest(List<SKRectI?> clusters, int index)
    {
        var (with, least) = (-1, long.MaxValue);
        for (var other = 0; other < clusters.Count; other++)
        {
            if (other == index || clusters[other] is not { } area) continue;
            var waste = Waste(clusters[index]!.Value, area);
            if (waste < least) (with, least) = (other, waste);
        }

        return (with, least);
    }

    // What the rectangle around both adds to them.
    private static long Waste(SKRectI one, SKRectI other) => Size(SKRectI.Union(one, other)) - Size(one) - Size(other);

    private static long Size(SKRectI area) => (long)area.Width * area.Height;
}
