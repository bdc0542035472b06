namespace Velcastra.Ui.Drawing;

/// <summary>Rendered pictures by content and size; those unused for longest go when memory runs short.</summary>
internal sealed class ImageCache : IDisposable
{
    private const int ScreensWorthKept = 6;

    private readonly Dictionary<(ICachedContent, SKSizeI), Entry> entries = [];
    private readonly Lock gate = new();
    private long frame;
    private long pixelsKept;

    /// <summary>Any thread may ask, as the pictures inside others are asked for while those are rendered side by side.</summary>
    public SKImage Get(ICachedContent content, SKSizeI pixels)
    {
        lock (gate)
        {
            if (entries.TryGetValue((content, pixels), out var kept)) return Use(kept);
        }

        var image = Render(content, pixels);
        lock (gate)
        {
            // Another worker may have rendered the same picture meanwhile.
            if (entries.TryGetValue((content, pixels), out var kept))
            {
                image.Dispose();
                return Use(kept);
            }

            entries[(content, pixels)] = new Entry(image);
            pixelsKept += pixels.Width * pixels.Height;
            return Use(entries[(content, pixels)]);
        }
    }

    /// <summary>
    /// Renders side by side the pictures that these strokes show in these areas and that are not kept yet, the largest first. The first
    /// frame and a panel's first need many at once.
    /// </summary>
    public void Prepare(List<Stroke> strokes, List<SKRectI> areas)
    {
        List<CachedShape>? missing = null;
        foreach (var stroke in strokes)
        {
            if (stroke.Shape is not CachedShape shape || entries.ContainsKey((shape.Content, shape.Pixels))) continue;
            if (!Touches(stroke, areas) || missing?.Exists(other => other.Pixels == shape.Pixels && other.Content.Equals(shape.Content)) == true)
                continue;

            (missing ??= []).Add(shape);
        }

        if (missing is not { Count: > 1 }) return;

        missing.Sort((one, other) => (other.Pixels.Width * other.Pixels.Height).CompareTo(one.Pixels.Width * one.Pixels.Height));
        Parallel.For(0, missing.Count, index => Get(missing[index].Content, missing[index].Pixels));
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

    private static bool Touches(Stroke stroke, List<SKRectI> areas)
    {
        foreach (var area in areas)
        {
            if (stroke.Reach.IntersectsWith(area)) return true;
        }

        return false;
    }

    private SKImage Use(Entry entry)
    {
        entry.LastUsed = frame;
        return entry.Image;
    }

    private SKImage Render(ICachedContent content, SKSizeI pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        surface.Canvas.Scale(pixels.Width / content.Size.Width, pixels.Height / content.Size.Height);
        content.Draw(surface.Canvas, this);
        return surface.Snapshot();
    }

    private sealed record Entry(SKImage Image)
    {
        public long LastUsed { get; set; }
    }
}
