using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velcastra.Desktop.Windowing;

/// <summary>
/// Whether a Wayland compositor still shows the window. Wayland tells a program neither that its window is minimised nor that it
/// is hidden; the compositor only stops answering the frames that it is given, which this asks it to say it has shown.
/// </summary>
internal sealed unsafe partial class FrameWatch : IDisposable
{
    private const string Library = "libwayland-client.so.0";
    private const uint FrameRequest = 3;

    // Wayland calls the one function of a callback's listener, which this block holds, with the watch's handle.
    private static readonly nint* Listener = MakeListener();

    private readonly nint surface;
    private readonly nint callbackInterface;
    private GCHandle handle;
    private nint pending;
    private long asked;

    private FrameWatch(nint surface, nint callbackInterface) =>
        (this.surface, this.callbackInterface, handle) = (surface, callbackInterface, GCHandle.Alloc(this));

    /// <summary>The watch of a window under Wayland, or null under another driver.</summary>
    public static FrameWatch? For(SDL_Window* window)
    {
        var surface = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WAYLAND_SURFACE_POINTER, 0);
        if (surface == 0 || !NativeLibrary.TryLoad(Library, out var library)) return null;
        return NativeLibrary.TryGetExport(library, "wl_callback_interface", out var callbackInterface)
            ? new FrameWatch(surface, callbackInterface)
            : null;
    }

    /// <summary>Whether the last frame given has gone unshown for this long.</summary>
    public bool IsUnshownFor(TimeSpan time) => pending != 0 && Stopwatch.GetElapsedTime(asked) > time;

    /// <summary>Before a frame is given to the compositor: it is asked to say when it shows it, unless it still owes the last.</summary>
    public void Asking()
    {
        if (pending != 0) return;
        var newId = 0L;
        pending = wl_proxy_marshal_array_constructor(surface, FrameRequest, &newId, callbackInterface);
        if (pending == 0) return;
        asked = Stopwatch.GetTimestamp();
        _ = wl_proxy_add_listener(pending, Listener, GCHandle.ToIntPtr(handle));
    }

    public void Dispose()
    {
        if (pending != 0) wl_proxy_destroy(pending);
        pending = 0;
        handle.Free();
    }

    private static nint* MakeListener()
    {
        var listener = (nint*)NativeMemory.Alloc((nuint)sizeof(nint));
        *listener = (nint)(delegate* unmanaged[Cdecl]<nint, nint, uint, void>)&Shown;
        return listener;
    }

    // On the main thread, as SDL reads the compositor's messages there; a frame shown wakes the loop, which may have been resting.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Shown(nint data, nint callback, uint time)
    {
        var watch = (FrameWatch)GCHandle.FromIntPtr(data).Target!;
        wl_proxy_destroy(callback);
        watch.pending = 0;
        SdlSystem.Push(SDL_EventType.SDL_EVENT_USER);
    }

    [LibraryImport(Library)]
    private static partial nint wl_proxy_marshal_array_constructor(nint proxy, uint opcode, long* arguments, nint createdInterface);

    [LibraryImport(Library)]
    private static partial int wl_proxy_add_listener(nint proxy, nint* listener, nint data);

    [LibraryImport(Library)]
    private static partial void wl_proxy_destroy(nint proxy);
}
