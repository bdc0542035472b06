using System.Runtime.InteropServices;

namespace Velcastra.Dev.Windowed;

/// <summary>
/// Clicks on a display through the X server's test extension, each one handed to the server before its time is taken, so that the
/// moment of every click is known to the millisecond.
/// </summary>
internal sealed partial class FakePointer : IDisposable
{
    private const uint LeftButton = 1;

    private readonly nint display;

    public FakePointer(VirtualDisplay on)
    {
        display = XOpenDisplay(on.Name);
        if (display == 0) throw new InvalidOperationException($"The display {on.Name} does not take connections.");
    }

    /// <summary>Presses and releases the button where the pointer is.</summary>
    /// <returns>When the server had the click.</returns>
    public DateTimeOffset Click()
    {
        var sent = XTestFakeButtonEvent(display, LeftButton, isPress: 1, delay: 0) != 0
            && XTestFakeButtonEvent(display, LeftButton, isPress: 0, delay: 0) != 0;
        _ = XSync(display, discard: 0);
        return sent ? TimeProvider.System.GetUtcNow() : throw new InvalidOperationException("The X server does not fake clicks.");
    }

    public void Dispose() => _ = XCloseDisplay(display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XSync(nint display, int discard);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);
}
