namespace Velcastra.Ui.Drawing;

/// <summary>
/// Rendered pictures by content and size; those unused for longest go when memory runs short. Pictures may be rendered on several
/// threads at once, for one frame; the frame ends on the thread that draws.
/// </summary>
internal sealed class ImageCache : IDisposable
{
    private const int ScreensWorthKept = 3;

    private readonly Dictionary<(ICachedContent, SKSizeI), Entry> entries = [];
    private readonly Lock gate = new();
    private long frame;
    private long pixelsKept;

    /// <summary>For a picture that is painted once: what is shown at its own size is rendered only where it shows, and not kept.</summary>
    public bool IsOneOff { get; init; }

    public SKImage Get(ICachedContent content, SKSizeI pixels)
    {
        lock (gate)
        {
            if (entries.TryGetValue((content, pixels), out var kept)) return Used(kept);
        }

        var image = Render(content, pixels, SKRectI.Create(pixels));
        lock (gate)
        {
            // Another thread may have rendered the same picture meanwhile.
            if (entries.TryGetValue((content, pixels), out var kept))
            {
                image.Dispose();
                return Used(kept);
            }

            entries[(content, pixels)] = kept = new Entry(image);
            pixelsKept += pixels.Width * pixels.Height;
            return Used(kept);
        }
    }

    /// <summary>
    /// Renders side by side the pictures of these shapes that are not kept yet. The first frame of a screen can show dozens, which one
    /// after another would hold it up by tens of milliseconds.
    /// </summary>
    public void Prepare(IEnumerable<CachedShape> shapes)
    {
        // A one-off picture renders only what shows of each.
        if (IsOneOff) return;

        List<CachedShape>? missing = null;
        lock (gate)
        {
            foreach (var shape in shapes)
            {
                if (!entries.ContainsKey((shape.Content, shape.Pixels))) (missing ??= []).Add(shape);
            }
        }

        if (missing is not [_, _, ..]) return;

        // The largest first, as they take longest.
        var distinct = missing.DistinctBy(shape => (shape.Content, shape.Pixels)).OrderByDescending(shape => shape.Pixels.Width * shape.Pixels.Height).ToList();
        Parallel.For(0, distinct.Count, index => Get(distinct[index].Content, distinct[index].Pixels));
    }

    public void EndFrame(SKSize screen)
    {
        var budget = ScreensWorthKept * screen.Width * screen.Height;
        if (pixelsKept > budget)
        {
            var stale = entries.Where(pair => pair.Value.LastUsed < frame).OrderBy(pair => pair.Value.LastUsed).ToList();
            foreach (var (key, entry) in stale.TakeWhile(_ => pixelsKept > budget))
            {
                pixelsKept -= entry.Image.Width * entry.Image.Height;
                entry.Image.Dispose();
                entries.Remove(key);
            }
        }

        frame++;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) entry.Image.Dispose();
        entries.Clear();
    }

    /// <summary>The content's picture at a size, or the part of it that <paramref name="part"/> gives in its pixels.</summary>
    public SKImage Render(ICachedContent content, SKSizeI pixels, SKRectI part)
    {
        using var surface = SKSurface.Create(new SKImageInfo(part.Width, part.Height));
        surface.Canvas.Translate(-part.Left, -part.Top);
        surface.Canvas.Scale(pixels.Width / content.Size.Width, pixels.Height / content.Size.Height);
        content.Draw(surface.Canvas, this);
        return surface.Snapshot();
    }

    private SKImage Used(Entry entry)
    {
        entry.LastUsed = frame;
        return entry.Image;
    }

    private sealed record Entry(SKImage Image)
    {
        public long LastUsed { get; set; }
    }
}
