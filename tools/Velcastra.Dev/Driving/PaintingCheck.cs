using System.CommandLine;
using SkiaSharp;
using Velcastra.Ui;

namespace Velcastra.Dev.Driving;

/// <summary>
/// Paints the screen as the window does, only where frames differ, and holds it against the whole screen painted anew. A drawing that
/// shows anything besides what it records, which the comparison of frames cannot see change, fails here.
/// </summary>
/// <remarks>
/// Skia smooths an edge that a clip cuts otherwise than the whole edge, by as much as a third of the colour, so the screen painted
/// where it changed is not the screen painted whole even when every pixel is as fresh as can be. Beside it the check keeps the screen
/// as the changed rectangles would give it without their clips: each frame's whole painting, copied within those rectangles only. A
/// pixel left behind by a frame that should have painted it is then told from one smoothed beside a clip exactly.
/// </remarks>
public sealed class PaintingCheck(SKSizeI pixels, int every) : IDisposable
{
    // How far into a clip Skia's smoothing of a cut edge reaches; what a rectangle paints beyond this matches the whole screen.
    private const int ClipEdgePixels = 3;

    // Out of 255, some 5 %.
    private const int Shades = 12;

    // A stroke that an opaque shape partly hides is drawn within a clip of its own, and Skia then blends it a shade apart even far
    // from that clip's edge: where the shape comes or goes, what lies around it changes by that much without having changed.
    private const int ClippedShades = 2;

    private readonly SKSurface shown = Surface(pixels), whole = Surface(pixels), unclipped = Surface(pixels);

    private Stage? painted;

    /// <summary>The tools' option that turns the check on.</summary>
    public static Option<ushort> Option() => new("--check-painting")
    {
        Description = "Paint the screen only where it changed, as the window does, and every N frames compare it with the whole screen.",
        HelpName = "N",
    };

    /// <summary>The frames painted since the last launch.</summary>
    public int Frames { get; private set; }

    /// <summary>How often the two were compared.</summary>
    public int Comparisons { get; private set; }

    /// <summary>Paints a frame where it changed, checks what it painted, and every so many frames or when asked the whole screen.</summary>
    /// <returns>The rectangles that it painted.</returns>
    public IReadOnlyList<SKRectI> Paint(Stage stage, bool compares = false)
    {
        // A launch brings a new stage, whose first frame is painted whole.
        if (stage != painted) (painted, Frames) = (stage, 0);
        var areas = stage.Render(shown.Canvas, whole: Frames++ == 0);
        compares |= Frames % every == 0;
        if (areas.Count == 0 && !compares) return areas;

        whole.Canvas.Clear();
        stage.Repaint(whole.Canvas);
        using var expected = whole.PeekPixels();
        using var actual = shown.PeekPixels();
        using var settled = unclipped.PeekPixels();
        foreach (var area in areas)
        {
            CompareWithin(area, expected, actual);
            for (var y = area.Top; y < area.Bottom; y++) Row(expected, y)[area.Left..area.Right].CopyTo(Row(settled, y)[area.Left..area.Right]);
        }

        if (compares) CompareWhole(expected, settled);
        return areas;
    }

    /// <summary>The screen as painted by changed rectangles.</summary>
    public SKImage Snapshot() => shown.Snapshot();

    public void Dispose()
    {
        shown.Dispose();
        whole.Dispose();
        unclipped.Dispose();
    }

    private static SKSurface Surface(SKSizeI pixels) => SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));

    // What a changed rectangle painted is this frame's, so it differs from the whole screen only where a clip cut what was drawn: beside
    // the rectangle's own edges; along a line a pixel thick through a picture that it resampled, such as a turning coin's; or by a shade
    // where it left out what an opaque shape hides. A shape that is missing, extra or of another colour differs in a patch at least two
    // pixels across.
    private void CompareWithin(SKRectI area, SKPixmap expected, SKPixmap actual)
    {
        bool[]? off = null;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var shouldBe = Row(expected, y);
            var @is = Row(actual, y);
            if (shouldBe[area.Left..area.Right].SequenceEqual(@is[area.Left..area.Right])) continue;
            for (var x = area.Left; x < area.Right; x++)
            {
                if (shouldBe[x] == @is[x] || IsBesideEdge(area, x, y) || IsWithinNeighbours(@is[x], expected, x, y)) continue;
                off ??= new bool[area.Width * area.Height];
                off[(y - area.Top) * area.Width + x - area.Left] = true;
            }
        }

        if (off is null) return;

        var (count, bounds) = (0, SKRectI.Empty);
        for (var y = 0; y < area.Height; y++)
        {
            for (var x = 0; x < area.Width; x++)
            {
                if (IsInPatch(x, y)) (count, bounds) = (count + 1, Grown(bounds, area.Left + x, area.Top + y));
            }
        }

        if (count > 0) Fail("was painted otherwise within a changed rectangle", count, bounds);

        bool IsInPatch(int x, int y) => IsOff(x, y) && (Square(x - 1, y - 1) || Square(x, y - 1) || Square(x - 1, y) || Square(x, y));

        bool Square(int left, int top) => IsOff(left, top) && IsOff(left + 1, top) && IsOff(left, top + 1) && IsOff(left + 1, top + 1);

        bool IsOff(int x, int y) => x >= 0 && y >= 0 && x < area.Width && y < area.Height && off[y * area.Width + x];
    }

    // The screen as the changed rectangles left it, their clips aside, against this frame's: a pixel that differs is one that no
    // rectangle painted since it changed.
    private void CompareWhole(SKPixmap expected, SKPixmap settled)
    {
        Comparisons++;
        var (count, bounds) = (0, SKRectI.Empty);
        for (var y = 0; y < pixels.Height; y++)
        {
            var shouldBe = Row(expected, y);
            var @is = Row(settled, y);
            if (shouldBe.SequenceEqual(@is)) continue;
            for (var x = 0; x < pixels.Width; x++)
            {
                if (!IsShadeApart(shouldBe[x], @is[x])) (count, bounds) = (count + 1, Grown(bounds, x, y));
            }
        }

        if (count > 0) Fail("was left stale", count, bounds);
    }

    private void Fail(string what, int count, SKRectI bounds) => throw new PaintingMismatchException(
        $"frame {Frames} since the launch, painted where it changed, {what}: it differs from the whole screen painted anew in {count} "
        + $"pixels within [{bounds.Left}, {bounds.Top}, {bounds.Width}, {bounds.Height}]");

    private static SKRectI Grown(SKRectI bounds, int x, int y) =>
        bounds.IsEmpty ? SKRectI.Create(x, y, 1, 1) : SKRectI.Union(bounds, SKRectI.Create(x, y, 1, 1));

    private static bool IsShadeApart(uint one, uint other)
    {
        for (var shift = 0; shift < 32; shift += 8)
        {
            if (Math.Abs((int)(one >> shift & 255) - (int)(other >> shift & 255)) > ClippedShades) return false;
        }

        return true;
    }

    private static bool IsBesideEdge(SKRectI area, int x, int y) =>
        Math.Min(Math.Min(x - area.Left, area.Right - 1 - x), Math.Min(y - area.Top, area.Bottom - 1 - y)) < ClipEdgePixels;

    // Where an opaque shape hides what lies under it, that is left out within a clip of its own, whose edge lies under the shape's
    // smoothed edge: what lies under may show through there by a shade, or a line thinner than a pixel come out a few shades lighter
    // or darker than anything beside it. A missing shape or another colour lies further off.
    private bool IsWithinNeighbours(uint colour, SKPixmap expected, int x, int y)
    {
        for (var shift = 0; shift < 32; shift += 8)
        {
            var (least, most) = (255, 0);
            for (var row = Math.Max(0, y - 1); row <= Math.Min(pixels.Height - 1, y + 1); row++)
            {
                var line = Row(expected, row);
                for (var column = Math.Max(0, x - 1); column <= Math.Min(pixels.Width - 1, x + 1); column++)
                {
                    var channel = (int)(line[column] >> shift) & 255;
                    (least, most) = (Math.Min(least, channel), Math.Max(most, channel));
                }
            }

            var slack = Shades + (most - least) / 4;
            var value = (int)(colour >> shift) & 255;
            if (value < least - slack || value > most + slack) return false;
        }

        return true;
    }

    private Span<uint> Row(SKPixmap pixmap, int y) => pixmap.GetPixelSpan<uint>().Slice(y * pixmap.RowBytes / sizeof(uint), pixels.Width);
}

/// <summary>The screen painted where it changed is not the screen painted whole.</summary>
public sealed class PaintingMismatchException(string message) : Exception(message);
