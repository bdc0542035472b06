using SkiaSharp;
using Velcastra.Ui.Drawing;

namespace Velcastra.Tests.Ui;

public class ImageCacheTests
{
    private static readonly SKSize Screen = new(100, 100);

    [Fact]
    public void A_new_screens_pictures_take_the_place_of_those_unshown_before_they_are_rendered()
    {
        using var cache = new ImageCache();

        // Each screen shows more than the cache keeps beyond its frame: ten pictures of two fifths of the screen.
        var (first, second) = (Pictures(0, 10), Pictures(10, 10));
        Show(cache, first);
        var (shownOnce, keptWhileShown) = Show(cache, second);
        Assert.Equal(10 * TwoFifths, keptWhileShown);

        // Half of the first screen comes back beside half of the second, whose pictures are still the ones it showed.
        var (mixed, _) = Show(cache, [.. first.Take(5), .. second.Take(5)]);
        Assert.All(mixed, image => Assert.NotEqual(IntPtr.Zero, image.Handle));
        Assert.Equal(shownOnce.Take(5), mixed.Skip(5));
    }

    private const long TwoFifths = 4000;

    private static List<CachedShape> Pictures(int first, int count) =>
        [.. Enumerable.Range(first, count).Select(index => new CachedShape(SKRect.Create(40, 100), new Plain(index), new SKSizeI(40, 100)))];

    /// <summary>A frame that shows these pictures: they are made ready, then copied.</summary>
    /// <returns>The pictures, and how many pixels the cache held while they were copied.</returns>
    private static (List<SKImage> Images, long Kept) Show(ImageCache cache, List<CachedShape> shapes)
    {
        cache.Prepare(shapes, Screen);
        var images = shapes.Select(shape => cache.Get(shape.Content, shape.Pixels)).ToList();
        var kept = cache.PixelsKept;
        cache.EndFrame();
        return (images, kept);
    }

    private sealed record Plain(int Shade) : ICachedContent
    {
        public SKSize Size { get; } = new(40, 100);

        public void Draw(SKCanvas canvas, ImageCache images) => canvas.Clear(new SKColor((byte)Shade, 0, 0));
    }
}
