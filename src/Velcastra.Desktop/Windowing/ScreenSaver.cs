using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Velcastra.Desktop.Windowing;

/// <summary>
/// Holds the screen saver off while the game is being played, its window shown and focused, and lets the screen sleep otherwise: a
/// phone keeps only the app in front awake, and a game left open for hours must not keep the monitor on and the desktop unlocked.
/// </summary>
internal sealed partial class ScreenSaver(nint x11Display)
{
    private bool? isHeldOff;

    public void Follow(bool isPlayed)
    {
        if (isHeldOff == isPlayed) return;
        isHeldOff = isPlayed;
        if (isPlayed)
        {
            SDL_DisableScreenSaver();
            return;
        }

        SDL_EnableScreenSaver();

        // Without a screen saver on the session bus, SDL holds the X server's off itself, but then never lets go of it. Letting go
        // where SDL held nothing does nothing.
        if (x11Display != 0) ReleaseX11(x11Display);
    }

    private static void ReleaseX11(nint display)
    {
        try
        {
            XScreenSaverSuspend(display, suspend: 0);
            _ = XFlush(display);
        }
        catch (DllNotFoundException)
        {
            // Then SDL could not hold it either.
        }
    }

    [LibraryImport("libXss.so.1")]
    private static partial void XScreenSaverSuspend(nint display, int suspend);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);
}
