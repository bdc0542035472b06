namespace Velcastra.Ui.Drawing;

/// <summary>Rendered pictures by content and size; those unused for longest go when memory runs short.</summary>
internal sealed class ImageCache : IDisposable
{
    private const int ScreensWorthKept = 6;

    private readonly Dictionary<(ICachedContent, SKSizeI), Entry> entries = [];
    private long frame;
    private long pixelsKept;

    /// <summary>For a picture that is painted once: what is shown at its own size is rendered only where it shows, and not kept.</summary>
    public bool IsOneOff { get; init; }

    public SKImage Get(ICachedContent content, SKSizeI pixels)
    {
        if (!entries.TryGetValue((content, pixels), out var entry))
        {
            entries[(content, pixels)] = entry = new Entry(Render(content, pixels, SKRectI.Create(pixels)));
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

    /// <summary>The content's picture at a size, or the part of it that <paramref name="part"/> gives in its pixels.</summary>
    public SKImage Render(ICachedContent content, SKSizeI pixels, SKRectI part)
    {
        using var surface = SKSurface.Create(new SKImageInfo(part.Width, part.Height));
        surface.Canvas.Translate(-part.Left, -part.Top);
        surface.Canvas.Scale(pixels.Width / content.Size.Width, pixels.Height / content.Size.Height);
        content.Draw(surface.Canvas, this);
        return surface.Snapshot();
    }

    private sealed record Entry(SKImage Image)
    {
        public long LastUsed { get; set; }
    }
}
