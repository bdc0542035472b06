using SDL;
using Velcastra.Desktop.Services;
using Velcastra.Desktop.Windowing;
using static SDL.SDL3;

namespace Velcastra.Dev.Bench;

/// <summary>The yardstick: an SDL window of the game's size with nothing in it.</summary>
internal static unsafe class BlankWindow
{
    public const string Argument = "blank-window";

    public static int Run(string dataFolder)
    {
        using var sdl = new SdlSystem();
        var window = SDL_CreateWindow("Blank", 540, 960, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        SDL_FillSurfaceRect(SDL_GetWindowSurface(window), null, 0xFF141B3C);
        SDL_UpdateWindowSurface(window);
        File.WriteAllText(Path.Combine(dataFolder, FileLog.FileName), DesktopGame.FirstFrameLine);

        SDL_Event next;
        while (SDL_WaitEvent(&next) && next.Type != SDL_EventType.SDL_EVENT_QUIT)
        {
            if (next.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED) SDL_UpdateWindowSurface(window);
        }

        return 0;
    }
}
