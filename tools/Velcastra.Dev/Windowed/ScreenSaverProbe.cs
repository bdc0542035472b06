/*
 * Sets the X server's idle timeout once, in the constructor, then queries the saver's state afresh
 * on each read of the property, so a caller can poll it. The libX11 and libXss calls share one
 * connection, which lives until disposal.
 */
using System.Runtime.InteropServices;

namespace Velcastra.Dev.Windowed;

/// <summary>The X server's own screen saver on a display, set to come on soon, and asked whether it is on.</summary>
public sealed unsafe partial class ScreenSaverProbe : IDisposable
{
    private const int StateOn = 1;
    private const int DontPreferBlanking = 0;
    private const int AllowExposures = 1;

    private readonly XConnection display;

    /// <param name="seconds">The idle time after which it comes on, as <c>xset s</c> sets it.</param>
    public ScreenSaverProbe(VirtualDisplay on, int seconds)
    {
        display = new XConnection(on);
        _ = XSetScreenSaver(display.Handle, seconds, seconds, DontPreferBlanking, AllowExposures);
        // Xlib buffers requests, so without this the new timeout could still be unsent when the
        // constructor returns.
        display.Sync();
    }

    public bool IsOn
    {
        get
        {
            // Xlib allocates this block, so the finally frees it with XFree, even when the query
            // throws.
            var info = XScreenSaverAllocInfo();
            try
            {
                // Zero from the query means the extension is missing, which throws rather than
                // reading as off.
                return XScreenSaverQueryInfo(display.Handle, XDefaultRootWindow(display.Handle), info) != 0
                    ? info->State == StateOn
                    : throw new InvalidOperationException("The X server has no screen saver extension.");
            }
            finally
            {
                _ = XFree(info);
            }
        }
    }

    public void Dispose() => display.Dispose();

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(void* data);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSetScreenSaver(nint display, int timeout, int interval, int preferBlanking, int allowExposures);

    [LibraryImport("libXss.so.1")]
    private static partial Info* XScreenSaverAllocInfo();

    [LibraryImport("libXss.so.1")]
    private static partial int XScreenSaverQueryInfo(nint display, nuint drawable, Info* info);

    /// <summary>
    /// Mirrors the C struct XScreenSaverInfo, so order and widths must stay: on 64-bit Linux, State
    /// is at byte 8 and TilOrSince at 16.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Info
    {
        public nuint Window;
        public int State;
        public int Kind;
        public nuint TilOrSince;
        public nuint Idle;
        public nuint EventMask;
    }
}
