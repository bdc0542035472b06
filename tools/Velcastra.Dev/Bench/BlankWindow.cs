using SDL;
using SkiaSharp;
using Velcastra.Desktop.Services;
using Velcastra.Desktop.Windowing;
using static SDL.SDL3;

namespace Velcastra.Dev.Bench;

/// <summary>The yardstick: an SDL window of the game's size with nothing in it.</summary>
/// <remarks>Started as <c>blank-window FOLDER WIDTH HEIGHT</c>, it says in FOLDER's log when it is on the screen.</remarks>
internal static unsafe class BlankWindow
{
    public const string Argument = "blank-window";

    /// <summary>The arguments that start it, on a window of this size.</summary>
    public static string[] Arguments(string dataFolder, SKSizeI size) => [Argument, dataFolder, $"{size.Width}", $"{size.Height}"];

    public static int Run(string dataFolder, int width, int height)
    {
        using var sdl = new SdlSystem();
        var window = SDL_CreateWindow("Blank", width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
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
