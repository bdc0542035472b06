using SDL;
using static SDL.SDL3;

namespace Velcastra.Desktop.Windowing;

/// <summary>SDL's video system and event queue.</summary>
public sealed unsafe class SdlSystem : IDisposable
{
    /// <summary>The window's class on X11 and its app id on Wayland, which the desktop entry names, so that docks match the two.</summary>
    public const string AppId = "velcastra";

    /// <summary>The code of a user event that brings the window to the front.</summary>
    public const int RaiseCode = 1;

    public SdlSystem()
    {
        SDL_SetAppMetadata("Velcastra", "1.0", AppId);
        SDL_SetHint(SDL_HINT_APP_ID, AppId);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // The close button may first ask a question (QuitPrompt.Close); signals still quit at once.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");

        // Under a window manager that replays clicks, XInput2 and the core protocol would each report them.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Outside a Wayland session, merely trying that driver prints an error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back on drivers that show nothing.
        var driver = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) ? SDL_GetCurrentVideoDriver() : null;
        InputMethodServer.Restore();
        if (driver is null || (driver is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) != driver))
            throw new StartupException("There is no display to open the window on.");

        // X11 takes the pixels as they are; going through the GPU would only cost time and memory.
        if (driver != "x11") return;
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        PeerErrors.Tolerate();
    }

    /// <summary>Queues an event from any thread.</summary>
    public static void Push(SDL_EventType type, int code = 0)
    {
        var pushed = new SDL_Event { user = new SDL_UserEvent { type = (uint)type, code = code } };
        SDL_PushEvent(&pushed);
    }

    public void Dispose() => SDL_Quit();
}
