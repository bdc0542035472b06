using System.Diagnostics;
using SDL;
using Velcastra.Desktop.Windowing;
using Velcastra.Dev.Driving;
using Velcastra.Dev.Windowed;
using Velcastra.Game.Progression;
using Velcastra.Game.Store;
using Velcastra.Ui.Drawing;

namespace Velcastra.Dev.Bench;

/// <summary>
/// Whole frames, from input through rules, commit and painting to the window, played by the driver inside this process on a late-game
/// save: every row owned and a full office.
/// </summary>
internal sealed class FrameFigures(VirtualDisplay display, Assets assets, string size, double budget)
{
    private const int Frames = 900;
    private const int Spins = 6;

    private static readonly string[] Lists = ["territories", "staff", "operations"];

    public IEnumerable<Figure> Measure()
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        using var sdl = new SdlSystem();
        using var window = new GameWindow(ScratchDriver.Phone.Screen, assets.Art);
        // Timed as the window has them, with the worker's pictures coming in when they are made.
        using var game = new ScratchDriver(ScratchDriver.Phone, assets) { AwaitsWorker = false };
        PreparedSave.Late.CopyTo(game);
        game.Edit(save => save[SpinKeys.Spins] = 0);
        game.Launch();

        // No level-up is to cover the taps with its popup, however much a late-game tap earns.
        game.Game.Wallet.LevelProgress = -BigAmount.Pow(10, 80);
        yield return Time($"20 taps a second, full office, {size}", window, game, frame =>
        {
            if (frame % 3 == 0) game.Click("main.product");
            else game.Wait(1.0 / 60);
        });

        game.Click("main.menu");
        foreach (var list in Lists)
        {
            game.Click($"lists.tab.{list}");
            game.Wait(0.5);
            game.Stage.Pointer.Move(game.Where($"{list}.list").Centre());

            // To the end of the list and back.
            yield return Time($"scrolling the {list}, {size}", window, game, frame =>
            {
                if (frame % 10 == 0) game.Stage.Pointer.Wheel(frame < Frames / 2 ? -1 : 1);
                game.Wait(1.0 / 60);
            });
        }

        game.Click("lists.close");
        foreach (var figure in TimeAutoClickers(window, game)) yield return figure;

        game.Quit();
        game.Edit(save => save[SpinKeys.Spins] = 100);
        game.Launch();

        // A new launch has a new stage, which the window has yet to fit.
        window.Invalidate();
        yield return TimeWheel(window, game);
    }

    private IEnumerable<Figure> TimeAutoClickers(GameWindow window, Driver game)
    {
        game.Game.AutoClickers.Lifetime.Grant();
        game.Wait(1);
        game.Game.AutoClickers.Accept(TimedClicker.Minute);
        game.Wait(1);

        var commits = game.Session.Commits;
        yield return Time($"two auto-clickers, {size}", window, game, _ => game.Wait(1.0 / 60));
        yield return new Figure("commits a second: two auto-clickers", (game.Session.Commits - commits) * 60.0 / Frames, "", 5);
    }

    /// <summary>
    /// Only the frames in which the wheel turns, and then stands on its prize until the result shows. Left out are the popups' first
    /// frames, which the first openings are timed for, and the first frame after the untimed ones, which would make up for all of
    /// them at once.
    /// </summary>
    private Figure TimeWheel(GameWindow window, Driver game)
    {
        var (times, wheel) = (new List<double>(), game.Game.SpinWheel);

        // The wheel's own popup opens at launch.
        game.Wait(0.5);
        for (var spin = 0; spin < Spins; spin++)
        {
            game.Click("wheel.spin");
            window.Present(game.Stage);
            while (true)
            {
                var time = TimeFrame(window, game, () => game.Wait(1.0 / 60));
                if (!wheel.IsBusy) break;
                times.Add(time);
            }

            game.Wait(0.5);
            game.Click("wheel.claim");
            game.Wait(0.5);
        }

        return Limit($"the wheel, {size}", times);
    }

    private Figure Time(string activity, GameWindow window, Driver game, Action<int> play)
    {
        window.Present(game.Stage);
        return Limit(activity, [.. Enumerable.Range(0, Frames).Select(frame => TimeFrame(window, game, () => play(frame)))]);
    }

    private static double TimeFrame(GameWindow window, Driver game, Action play)
    {
        var started = Stopwatch.GetTimestamp();
        play();
        window.Present(game.Stage);
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    private Figure Limit(string activity, List<double> times) =>
        new($"frame time, 99th percentile: {activity}", Figure.Percentile(times, 99), "ms", budget);
}
