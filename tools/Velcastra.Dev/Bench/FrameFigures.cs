using System.Diagnostics;
using SDL;
using Velcastra.Desktop.Windowing;
using Velcastra.Dev.Driving;
using Velcastra.Dev.Windowed;

namespace Velcastra.Dev.Bench;

/// <summary>Whole frames, from input through rules, commit and painting to the window, played by the driver inside this process.</summary>
internal sealed class FrameFigures(VirtualDisplay display, Assets assets)
{
    private const int Frames = 900;

    public IEnumerable<Figure> Measure()
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        using var sdl = new SdlSystem();
        using var window = new GameWindow(ScratchDriver.Phone.Screen, assets.Art);
        using var game = new ScratchDriver(ScratchDriver.Phone, assets);
        game.PrepareReturningPlayer();
        game.Launch();
        window.Present(game.Stage);

        var times = new List<double>();
        for (var frame = 0; frame < Frames; frame++)
        {
            var started = Stopwatch.GetTimestamp();
            if (frame % 3 == 0) game.Click("main.product");
            else game.Wait(1.0 / 60);
            window.Present(game.Stage);
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        yield return new Figure("frame time, 99th percentile: 20 taps a second", Figure.Percentile(times, 99), "ms", 8);
    }
}
