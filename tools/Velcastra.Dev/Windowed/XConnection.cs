using System.Runtime.InteropServices;

namespace Velcastra.Dev.Windowed;

/// <summary>A connection of our own to a display's X server.</summary>
internal sealed unsafe partial class XConnection : IDisposable
{
    public XConnection(VirtualDisplay on)
    {
        Handle = XOpenDisplay(on.Name);
        if (Handle == 0) throw new InvalidOperationException($"The display {on.Name} does not take connections.");
    }

    public nint Handle { get; }

    /// <summary>Returns once the server has handled every request sent so far.</summary>
    public void Sync() => _ = XSync(Handle, discard: 0);

    /// <summary>Whether a client holds the selection, as an X input method server holds the one named for it while it runs.</summary>
    public bool IsOwned(string selection) => XGetSelectionOwner(Handle, XInternAtom(Handle, selection, onlyIfExists: 0)) != 0;

    /// <summary>
    /// Takes the place of the X input method server of this name and announces it, as a server does as it starts, but answers
    /// nothing, as one that has not yet begun to listen; the place is free again once the connection closes.
    /// </summary>
    public void Announce(string server)
    {
        const int PropModePrepend = 1;
        const nuint AtomType = 4;
        var root = XDefaultRootWindow(Handle);
        var window = XCreateSimpleWindow(Handle, root, 0, 0, 1, 1, 0, 0, 0);
        var selection = XInternAtom(Handle, "@server=" + server, onlyIfExists: 0);
        _ = XSetSelectionOwner(Handle, selection, window, 0);
        _ = XChangeProperty(Handle, root, XInternAtom(Handle, "XIM_SERVERS", onlyIfExists: 0), AtomType, 32, PropModePrepend, &selection, 1);
        Sync();
    }

    /// <summary>Whether a client has asked the owner of a selection of ours something since the last call, as of the events come in.</summary>
    public bool WasAsked()
    {
        const int SelectionRequest = 30;
        var asked = false;
        var next = stackalloc nint[EventSize];
        while (XPending(Handle) > 0)
        {
            _ = XNextEvent(Handle, next);
            asked |= *(int*)next == SelectionRequest;
        }

        return asked;
    }

    public void Dispose() => _ = XCloseDisplay(Handle);

    // An XEvent, in longs.
    private const int EventSize = 24;

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(nint display, nint* xEvent);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XGetSelectionOwner(nint display, nuint selection);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XCreateSimpleWindow(nint display, nuint parent, int x, int y, uint width, uint height, uint border,
        nuint borderColour, nuint background);

    [LibraryImport("libX11.so.6")]
    private static partial int XSetSelectionOwner(nint display, nuint selection, nuint owner, nuint time);

    [LibraryImport("libX11.so.6")]
    private static partial int XChangeProperty(nint display, nuint window, nuint property, nuint type, int format, int mode, nuint* data,
        int elements);
}
