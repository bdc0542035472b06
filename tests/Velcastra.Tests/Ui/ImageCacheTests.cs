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

    [Fact]
    public void A_large_picture_quick_to_render_gives_way_before_small_slow_ones_that_went_unshown_longer()
    {
        using var cache = new ImageCache();
        var slow = Enumerable.Range(0, 4).Select(_ => new Slow()).ToList();
        List<CachedShape> small = [.. slow.Select(content => new CachedShape(SKRect.Create(20, 20), content, new SKSizeI(20, 20)))];
        var large = Pictures(0, 1)[0] with { Content = new Plain(1) { Size = new(100, 100) }, Pixels = new SKSizeI(100, 100) };

        // The small ones, then the large one, are shown; a new picture of a whole screen makes room, which one of them must give.
        Show(cache, small);
        var (shownLarge, _) = Show(cache, [large]);
        Show(cache, [large with { Content = new Plain(2) { Size = new(100, 100) } }]);

        Show(cache, small);
        Assert.All(slow, content => Assert.Equal(1, content.Renders));
        var (largeAgain, _) = Show(cache, [large]);
        Assert.NotSame(shownLarge[0], largeAgain[0]);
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
        public SKSize Size { get; init; } = new(40, 100);

        public void Draw(SKCanvas canvas, ImageCache images) => canvas.Clear(new SKColor((byte)Shade, 0, 0));
    }

    /// <summary>A small picture of many shapes, which takes thousands of times as long for each pixel as a plain one.</summary>
    private sealed class Slow : ICachedContent
    {
        public SKSize Size { get; } = new(20, 20);

        public int Renders { get; private set; }

        public void Draw(SKCanvas canvas, ImageCache images)
        {
            Renders++;
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Teal.WithAlpha(40) };
            for (var circle = 0; circle < 20_000; circle++) canvas.DrawCircle(10, 10, 2 + circle % 8, paint);
        }
    }
}
