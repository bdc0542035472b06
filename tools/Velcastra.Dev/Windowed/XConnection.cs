using System.Runtime.InteropServices;

namespace Velcastra.Dev.Windowed;

/// <summary>A connection of our own to a display's X server.</summary>
internal sealed partial class XConnection : IDisposable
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

    public void Dispose() => _ = XCloseDisplay(Handle);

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
}
