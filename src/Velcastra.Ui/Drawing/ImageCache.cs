namespace Velcastra.Ui.Drawing;

/// <summary>Rendered pictures by content and size; those unused for longest go when memory runs short.</summary>
internal sealed class ImageCache : IDisposable
{
    private const int ScreensWorthKept = 6;

    private readonly Dictionary<(ICachedContent, SKSizeI), Entry> entries = [];
    private long frame;
    private long pixelsKept;

    public SKImage Get(ICachedContent content, SKSizeI pixels)
    {
        if (!entries.TryGetValue((content, pixels), out var entry))
        {
            entries[(content, pixels)] = entry = new Entry(Render(content, pixels));
            pixelsKept += pixels.Width * pixels.Height;
        }

        entry.LastUsed = frame;
        return entry.Image;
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
