namespace Velcastra.Ui.Drawing;

/// <summary>Compares each frame's strokes with the last one's, and paints only where they differ.</summary>
/// <param name="isOneOff">It paints a single picture, and keeps nothing for a next frame.</param>
internal sealed class Renderer(bool isOneOff = false) : IDisposable
{
    private readonly ImageCache images = new() { IsOneOff = isOneOff };
    private List<Stroke> previous = [];

    // What the opaque shapes of the last frame that was compared hide.
    private Occlusion occlusion = new([]);

    // Kept from frame to frame, as they take as many entries as the strokes of a frame.
    private readonly HashSet<Stroke> before = [], after = [];

    /// <summary>How many rectangles a frame is painted in at most: past them, the two that leave the least between them are merged.</summary>
    public int MostAreas
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 1);
            field = value;
        }
    } = Damage.MostAreas;

    /// <summary>Paints a frame's strokes where they differ from the last frame's, or everywhere.</summary>
    public List<SKRectI> Render(SKCanvas canvas, List<Stroke> strokes, SKRect viewport, bool whole)
    {
        var areas = Compare(strokes, viewport, whole);
        Paint(canvas, areas, viewport);
        return areas;
    }

    /// <summary>Takes these strokes for the frame on the canvas.</summary>
    /// <returns>The areas that are to be painted, in pixels.</returns>
    public List<SKRectI> Compare(List<Stroke> strokes, SKRect viewport, bool whole)
    {
        var now = new Occlusion(strokes, occlusion);
        var areas = whole ? [SKRectI.Round(viewport)] : Changes(strokes, now);
        occlusion.Dispose();
        (previous, occlusion) = (strokes, now);
        return areas;
    }

    /// <summary>Paints the frame that was compared last within these areas.</summary>
    /// <returns>How many strokes were drawn, once for each area.</returns>
    public int Paint(SKCanvas canvas, List<SKRectI> areas, SKRect viewport)
    {
        var strokes = previous;
        images.Prepare(CachedWithin(strokes, areas), viewport.Size);

        var drawn = 0;
        using var brush = new Brush(canvas, images);
        foreach (var area in areas)
        {
            canvas.Save();
            canvas.ClipRect(area);
            for (var index = 0; index < strokes.Count; index++)
            {
                var stroke = strokes[index];
                if (!IsVisibleWithin(index, stroke, area, out var hiddenPart)) continue;

                if (hiddenPart is null)
                {
                    brush.Draw(stroke);
                }
                else
                {
                    canvas.Save();
                    canvas.ClipRegion(hiddenPart, SKClipOperation.Difference);
                    brush.Draw(stroke);
                    canvas.Restore();
                }

                drawn++;
            }

            canvas.Restore();
        }

        images.EndFrame();
        return drawn;
    }

    /// <summary>Paints the last frame again, whole; the next is still compared with it.</summary>
    public void Repaint(SKCanvas canvas, SKRect viewport) => Paint(canvas, [SKRectI.Round(viewport)], viewport);

    public void Dispose()
    {
        images.Dispose();
        occlusion.Dispose();
    }

    // Only the pictures that show, so that none hidden behind a card is rendered anew, such as a figure that moves behind it.
    private IEnumerable<CachedShape> CachedWithin(List<Stroke> strokes, List<SKRectI> areas)
    {
        for (var index = 0; index < strokes.Count; index++)
        {
            if (strokes[index] is { Shape: CachedShape cached } stroke && areas.Exists(area => IsVisibleWithin(index, stroke, area, out _))) yield return cached;
        }
    }

    /// <returns>Whether any of the stroke shows within the area; <paramref name="hiddenPart"/> then holds what hides the rest, if anything.</returns>
    private bool IsVisibleWithin(int index, Stroke stroke, SKRectI area, out SKRegion? hiddenPart)
    {
        hiddenPart = null;
        if (!stroke.Reach.IntersectsWith(area)) return false;

        // Only what it reaches within this area counts: under a popup's card, most of the screen is hidden there.
        var hidden = occlusion.Above(index);
        var visibility = VisibilityOf(SKRectI.Intersect(SKRectI.Ceiling(stroke.Reach, outwards: true), area), hidden);
        if (visibility == Visibility.Partly) hiddenPart = hidden;
        return visibility != Visibility.None;
    }

    // A stroke that changed changes the pixels it reaches, but for those that an opaque shape drawn after it in its own frame hides:
    // either that shape is in both frames, and what lies over it is compared on its own, or it is not, and all that it reaches is painted.
    private List<SKRectI> Changes(List<Stroke> strokes, Occlusion now)
    {
        // What the two frames begin and end with alike is passed over, so that only what lies between is looked up.
        var (old, @new, oldEnd, newEnd) = (0, 0, previous.Count, strokes.Count);
        while (old < oldEnd && @new < newEnd && previous[old] == strokes[@new]) (old, @new) = (old + 1, @new + 1);
        while (oldEnd > old && newEnd > @new && previous[oldEnd - 1] == strokes[newEnd - 1]) (oldEnd, newEnd) = (oldEnd - 1, newEnd - 1);

        var damage = new Damage(MostAreas);
        Refill(before, previous, old, oldEnd);
        Refill(after, strokes, @new, newEnd);
        while (old < oldEnd || @new < newEnd)
        {
            var (was, @is) = (old < oldEnd ? previous[old] : null, @new < newEnd ? strokes[@new] : null);
            if (was is not null && was == @is)
            {
                (old, @new) = (old + 1, @new + 1);
            }
            else if (was is not null && (@is is null || !after.Contains(was) || before.Contains(@is)))
            {
                damage.Add(VisibleReach(was, occlusion.Above(old++)));
            }
            else
            {
                damage.Add(VisibleReach(@is!, now.Above(@new++)));
            }
        }

        return damage.Clusters();
    }

    private static void Refill(HashSet<Stroke> set, List<Stroke> strokes, int start, int end)
    {
        set.Clear();
        for (var index = start; index < end; index++) set.Add(strokes[index]);
    }

    // The part of what a stroke reaches that is not hidden, as a rectangle; empty if all of it is.
    private static SKRectI VisibleReach(Stroke stroke, SKRegion? hidden)
    {
        var reach = SKRectI.Ceiling(stroke.Reach, outwards: true);
        switch (VisibilityOf(reach, hidden))
        {
            case Visibility.Whole: return reach;
            case Visibility.None: return SKRectI.Empty;
        }

        using var shown = new SKRegion(reach);
        shown.Op(hidden, SKRegionOperation.Difference);
        return shown.Bounds;
    }

    // How much of a rectangle the opaque shapes above a stroke leave visible.
    private static Visibility VisibilityOf(SKRectI reach, SKRegion? hidden) =>
        hidden is null || !hidden.Intersects(reach) ? Visibility.Whole : hidden.Contains(reach) ? Visibility.None : Visibility.Partly;

    private enum Visibility
    {
        Whole,
        Partly,
        None,
    }
}
