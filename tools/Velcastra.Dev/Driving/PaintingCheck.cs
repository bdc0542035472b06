using System.CommandLine;
using SkiaSharp;
using Velcastra.Ui;

namespace Velcastra.Dev.Driving;

/// <summary>
/// Paints the screen as the window does, only where frames differ, and every so many frames holds it against the whole screen painted
/// anew. A drawing that shows anything besides what it records, which the comparison of frames cannot see change, fails here.
/// </summary>
public sealed class PaintingCheck(SKSizeI pixels, int every) : IDisposable
{
    private readonly SKSurface shown = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
    private readonly SKSurface whole = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
    // Out of 255, some 5 %.
    private const int Shades = 12;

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

    /// <summary>Paints a frame, and compares it every so many frames or when asked.</summary>
    public void Paint(Stage stage, bool compares = false)
    {
        // A launch brings a new stage, whose first frame is painted whole.
        if (stage != painted) (painted, Frames) = (stage, 0);
        stage.Render(shown.Canvas, whole: Frames++ == 0);
        if (compares || Frames % every == 0) Compare(stage);
    }

    /// <summary>The screen as painted by changed rectangles.</summary>
    public SKImage Snapshot() => shown.Snapshot();

    public void Dispose()
    {
        shown.Dispose();
        whole.Dispose();
    }

    private void Compare(Stage stage)
    {
        Comparisons++;
        whole.Canvas.Clear();
        stage.Repaint(whole.Canvas);
        using var expected = whole.PeekPixels();
        using var actual = shown.PeekPixels();
        var (count, bounds) = (0, SKRectI.Empty);
        for (var y = 0; y < pixels.Height; y++)
        {
            if (Row(expected, y).SequenceEqual(Row(actual, y))) continue;
            for (var x = 0; x < pixels.Width; x++)
            {
                if (IsWithinNeighbours(Row(actual, y)[x], expected, x, y)) continue;
                count++;
                bounds = SKRectI.Union(bounds.IsEmpty ? SKRectI.Create(x, y, 1, 1) : bounds, SKRectI.Create(x, y, 1, 1));
            }
        }

        if (count > 0)
        {
            throw new PaintingMismatchException(
                $"frame {Frames} since the launch, painted where it changed, differs from the whole screen painted anew in {count} pixels "
                + $"within [{bounds.Left}, {bounds.Top}, {bounds.Width}, {bounds.Height}]");
        }
    }

    // Skia smooths a curve that a clip cuts through a little otherwise than the whole curve, so an edge's pixel may come out anywhere
    // between the colours beside it. A shape that is missing, stale or of another colour lies outside them.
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

            // A line thinner than a pixel may come out a few shades lighter or darker than anything beside it, and where two smoothed
            // edges meet, what lies under them may show through by a shade. A stale step of a fade or a motion is further off.
            var slack = Shades + (most - least) / 4;
            var value = (int)(colour >> shift) & 255;
            if (value < least - slack || value > most + slack) return false;
        }

        return true;
    }

    private ReadOnlySpan<uint> Row(SKPixmap pixmap, int y) => pixmap.GetPixelSpan<uint>().Slice(y * pixmap.RowBytes / sizeof(uint), pixels.Width);
}

/// <summary>The screen painted where it changed is not the screen painted whole.</summary>
public sealed class PaintingMismatchException(string message) : Exception(message);
