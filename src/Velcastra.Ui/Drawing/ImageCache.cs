using System.Diagnostics;

namespace Velcastra.Ui.Drawing;

/// <summary>
/// Rendered pictures by content and size; when memory runs short, those that would be quickest to render again for the pixels they
/// hold go first, and of those alike, the ones unused for longest. Pictures may be rendered on several threads at once, for one
/// frame; the frame ends on the thread that draws.
/// </summary>
/// <remarks>
/// Each picture kept has a credit: the credit of the last picture let go, when it was last used, and what it took to render, for each
/// of its pixels. The lowest goes first. So a large picture that is quick to render, such as a panel's plain backdrop, gives way
/// before the office's figures, small and slow, a picture for each pose, of which those that are not shown in a frame are soon shown
/// again; and a picture that goes unused falls behind those used since, however slow it was.
/// </remarks>
internal sealed class ImageCache : IDisposable
{
    // Or what a frame shows, where that is more. The office at rest, its figures in all their poses among it, takes some 1.25.
    private const float ScreensWorthKept = 1.75f;

    // A picture of at least this share of the screen is large.
    private const float LargeShare = 1 / 16f;

    private readonly Dictionary<(ICachedContent, SKSizeI), Entry> entries = [];
    private readonly Lock gate = new();
    private long frame;
    private long pixelsKept;
    private SKSize screen;

    // The credit of the last picture let go, in seconds of rendering for each pixel.
    private double floor;

    /// <summary>The pixels of the pictures kept.</summary>
    public long PixelsKept => pixelsKept;

    /// <summary>For a picture that is painted once: what is shown at its own size is rendered only where it shows, and not kept.</summary>
    public bool IsOneOff { get; init; }

    public SKImage Get(ICachedContent content, SKSizeI pixels)
    {
        lock (gate)
        {
            if (entries.TryGetValue((content, pixels), out var kept)) return Used(kept);
        }

        var started = Stopwatch.GetTimestamp();
        var image = Render(content, pixels, SKRectI.Create(pixels));
        var cost = Stopwatch.GetElapsedTime(started).TotalSeconds / ((long)pixels.Width * pixels.Height);
        lock (gate)
        {
            // Another thread may have rendered the same picture meanwhile.
            if (entries.TryGetValue((content, pixels), out var kept))
            {
                image.Dispose();
                return Used(kept);
            }

            entries[(content, pixels)] = kept = new Entry(image, cost);
            pixelsKept += pixels.Width * pixels.Height;
            return Used(kept);
        }
    }

    /// <summary>
    /// Renders side by side the pictures of these shapes that are not kept yet. The first frame of a screen can show dozens, which one
    /// after another would hold it up by tens of milliseconds. Room is made for them first: what this frame shows is kept, and other
    /// pictures give way, so that a new screen's pictures never come on top of a full cache.
    /// </summary>
    public void Prepare(IEnumerable<CachedShape> shapes, SKSize screen)
    {
        this.screen = screen;

        // A one-off picture renders only what shows of each.
        if (IsOneOff) return;

        var missing = new Dictionary<(ICachedContent, SKSizeI), CachedShape>();
        lock (gate)
        {
            foreach (var shape in shapes)
            {
                if (entries.TryGetValue((shape.Content, shape.Pixels), out var kept)) Used(kept);
                else missing.TryAdd((shape.Content, shape.Pixels), shape);
            }

            if (missing.Count == 0) return;
            LetGo(Budget - missing.Values.Sum(shape => (long)shape.Pixels.Width * shape.Pixels.Height));
        }

        // The largest first, as they take longest.
        var distinct = missing.Values.OrderByDescending(shape => shape.Pixels.Width * shape.Pixels.Height).ToList();
        Parallel.For(0, distinct.Count, index => Get(distinct[index].Content, distinct[index].Pixels));
    }

    /// <summary>Whether a picture of this size takes a large share of the screen.</summary>
    public bool IsLarge(SKSizeI pixels) => (long)pixels.Width * pixels.Height >= LargeShare * screen.Width * screen.Height;

    public void EndFrame()
    {
        lock (gate) LetGo(Budget);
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

    private long Budget => (long)(ScreensWorthKept * screen.Width * screen.Height);

    /// <summary>
    /// Lets the pictures of the lowest credit go until what is kept is within so many pixels. None that this frame has shown goes, as
    /// the frame may still draw it.
    /// </summary>
    private void LetGo(long pixels)
    {
        if (pixelsKept <= pixels) return;
        foreach (var (key, entry) in entries.Where(pair => pair.Value.LastUsed < frame).OrderBy(pair => pair.Value.Credit).ToList())
        {
            floor = Math.Max(floor, entry.Credit);
            pixelsKept -= entry.Image.Width * entry.Image.Height;
            entry.Image.Dispose();
            entries.Remove(key);
            if (pixelsKept <= pixels) return;
        }
    }

    private SKImage Used(Entry entry)
    {
        entry.LastUsed = frame;
        entry.Credit = floor + entry.Cost;
        return entry.Image;
    }

    /// <param name="Cost">The seconds it took to render, for each of its pixels.</param>
    private sealed record Entry(SKImage Image, double Cost)
    {
        public long LastUsed { get; set; }

        public double Credit { get; set; }
    }
}
