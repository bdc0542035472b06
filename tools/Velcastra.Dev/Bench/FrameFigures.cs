using System.Diagnostics;
using SDL;
using Velcastra.Desktop.Windowing;
using Velcastra.Dev.Driving;
using Velcastra.Dev.Windowed;
using Velcastra.Game.Core;
using Velcastra.Game.Store;
using Velcastra.Game.Upgrades;
using Velcastra.Ui.Drawing;

namespace Velcastra.Dev.Bench;

/// <summary>Whole frames, from input through rules, commit and painting to the window, played by the driver inside this process.</summary>
internal sealed class FrameFigures(VirtualDisplay display, Assets assets)
{
    private const int Frames = 900;

    private static readonly string[] Lists = ["territories", "staff", "operations"];

    public IEnumerable<Figure> Measure()
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        using var sdl = new SdlSystem();
        using var window = new GameWindow(ScratchDriver.Phone.Screen, assets.Art);
        using var game = new ScratchDriver(ScratchDriver.Phone, assets);
        game.PrepareReturningPlayer();
        game.Edit(save => save[UpgradeKeys.RevealsRows] = false);
        game.Launch();

        yield return Time("20 taps a second", window, game, frame =>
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
            yield return Time($"scrolling the {list}", window, game, frame =>
            {
                if (frame % 10 == 0) game.Stage.Pointer.Wheel(frame < Frames / 2 ? -1 : 1);
                game.Wait(1.0 / 60);
            });
        }

        game.Click("lists.close");
        foreach (var figure in TimeAutoClickers(window, game)) yield return figure;
    }

    private static IEnumerable<Figure> TimeAutoClickers(GameWindow window, Driver game)
    {
        // No level-up is to cover the taps with its popup.
        game.Game.Wallet.LevelProgress = -Money.Million;
        game.Game.AutoClickers.Lifetime.Grant();
        game.Wait(1);
        game.Game.AutoClickers.Accept(TimedClicker.Minute);
        game.Wait(1);

        var commits = game.Session.Commits;
        yield return Time("two auto-clickers", window, game, _ => game.Wait(1.0 / 60));
        yield return new Figure("commits a second: two auto-clickers", (game.Session.Commits - commits) * 60.0 / Frames, "", 5);
    }

    private static Figure Time(string activity, GameWindow window, Driver game, Action<int> play)
    {
        window.Present(game.Stage);

        var times = new List<double>();
        for (var frame = 0; frame < Frames; frame++)
        {
            var started = Stopwatch.GetTimestamp();
            play(frame);
            window.Present(game.Stage);
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        return new Figure($"frame time, 99th percentile: {activity}", Figure.Percentile(times, 99), "ms", 8);
    }
}
