using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velcastra.Desktop.Windowing;

/// <summary>
/// Names the window's class on X11, by which docks and menus match it with its desktop entry. SDL names only half of it, and the
/// other half after the executable, which is the .NET host when the game is not published.
/// </summary>
internal static unsafe partial class WindowClass
{
    /// <summary>Before the window is shown, when the window manager reads it.</summary>
    public static void Name(SDL_Window* window, nint display)
    {
        var number = SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

        // Under Wayland the app id does this.
        if (display == 0 || number == 0) return;

        var name = Marshal.StringToCoTaskMemUTF8(SdlSystem.AppId);
        try
        {
            var hint = new ClassHint(name, name);
            _ = XSetClassHint(display, (nuint)number, &hint);
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XSetClassHint(nint display, nuint window, ClassHint* hint);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct ClassHint(nint Name, nint Class);
}
