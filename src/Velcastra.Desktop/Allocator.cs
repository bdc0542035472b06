using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velcastra.Desktop;

/// <summary>How the C library hands out the memory of pictures and fonts.</summary>
public static partial class Allocator
{
    // glibc's mallopt parameters.
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    // The glyphs of a screen, their masks and outlines, take a few hundred kilobytes in Skia's cache.
    private const int GlyphCacheBytes = 512 * 1024;

    /// <summary>
    /// Pixel buffers, such as a rendered picture or a panel's layer, come and go by the megabyte. Left to itself, glibc raises its
    /// threshold for mapping a block of its own each time such a block is freed, and then keeps the next ones in a heap that never
    /// shrinks; and it opens an arena for each thread that has ever parsed a picture. Fixed at 32 KB, what a picture of 90 by 90 pixels
    /// takes, the threshold gives the blocks of pictures back to the system as soon as they are freed. Skia keeps the glyphs it has
    /// drawn until its cache is full, and a round of every panel nearly fills its default of 2 MB.
    /// </summary>
    public static void KeepSmall()
    {
        SKGraphics.SetFontCacheLimit(GlyphCacheBytes);
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = SetOption(MmapThreshold, 32 * 1024);
            _ = SetOption(ArenaMax, 2);
        }
        catch (Exception other) when (other is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which manages its memory its own way.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int parameter, int value);
}
