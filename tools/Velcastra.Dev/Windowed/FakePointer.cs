using System.Runtime.InteropServices;

namespace Velcastra.Dev.Windowed;

/// <summary>
/// Clicks on a display through the X server's test extension, each one handed to the server before its time is taken, so that the
/// moment of every click is known to the millisecond.
/// </summary>
internal sealed partial class FakePointer : IDisposable
{
    private const uint LeftButton = 1;

    private readonly XConnection display;

    public FakePointer(VirtualDisplay on) => display = new XConnection(on);

    /// <summary>Presses and releases the button where the pointer is.</summary>
    /// <returns>When the server had the click.</returns>
    public DateTimeOffset Click()
    {
        var sent = XTestFakeButtonEvent(display.Handle, LeftButton, isPress: 1, delay: 0) != 0
            && XTestFakeButtonEvent(display.Handle, LeftButton, isPress: 0, delay: 0) != 0;
        display.Sync();
        return sent ? TimeProvider.System.GetUtcNow() : throw new InvalidOperationException("The X server does not fake clicks.");
    }

    public void Dispose() => display.Dispose();

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);
}
