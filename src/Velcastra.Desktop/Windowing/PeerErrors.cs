using System.Runtime.InteropServices;

namespace Velcastra.Desktop.Windowing;

/// <summary>
/// Keeps the game running when an X request fails because a window of another program has gone, as the input method's server's
/// windows go when it ends with a key or a composition on its way to it. libX11's own handler, to which SDL passes every error,
/// ends the program; an error about one of the game's own windows still goes there.
/// </summary>
internal static unsafe partial class PeerErrors
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static delegate* unmanaged<nint, ErrorEvent*, int> passOn;

    /// <summary>Once, after SDL has put its own handler in place.</summary>
    public static void Tolerate()
    {
        if (passOn is null) passOn = XSetErrorHandler(&OnError);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (error->Code is BadWindow or BadDrawable && !IsOwn(display, error->Resource)) return 0;
        return passOn is null ? 0 : passOn(display, error);
    }

    // The X server hands each client a range of ids, which Xlib.h's Display names after its first fields.
    private static bool IsOwn(nint display, nuint resource)
    {
        var range = (DisplayHead*)display;
        return (resource & ~range->ResourceMask) == range->ResourceBase;
    }

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, ErrorEvent*, int> XSetErrorHandler(delegate* unmanaged<nint, ErrorEvent*, int> handler);

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public byte Code;
        public byte Request;
        public byte Minor;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DisplayHead
    {
        public nint Extensions;
        public nint Private1;
        public int Connection;
        public int Private2;
        public int MajorVersion;
        public int MinorVersion;
        public nint Vendor;
        public nuint ResourceBase;
        public nuint ResourceMask;
    }
}
