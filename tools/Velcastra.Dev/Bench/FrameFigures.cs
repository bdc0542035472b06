using Microsoft.Extensions.Logging.Abstractions;
using System.Diagnostics;
using SDL;
using Velcastra.Desktop.Windowing;
using Velcastra.Dev.Driving;
using Velcastra.Dev.Windowed;
using Velcastra.Game.Progression;
using Velcastra.Game.Store;
using Velcastra.Ui;
using Velcastra.Ui.Drawing;

namespace Velcastra.Dev.Bench;

/// <summary>
/// Whole frames, from input through rules, commit and painting to the window, played by the driver inside this process on a late-game
/// save: every row owned and a full office.
/// </summary>
/// <param name="wheelBudget">The wheel's own limit: it turns large stretches of the screen every frame.</param>
internal sealed class FrameFigures(VirtualDisplay display, Assets assets, string size, double budget, double wheelBudget)
{
    private const int Frames = 900;
    private const int Spins = 6;

    private static readonly string[] Lists = ["territories", "staff", "operations"];

    // What the window's presenting of the frame being timed took, by phase.
    private (double Milliseconds, FrameCost Cost) presented;

    public IEnumerable<Figure> Measure()
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        using var sdl = new SdlSystem();
        using var window = new GameWindow(ScratchDriver.Phone.Screen, assets.Art, NullLogger.Instance);
        // Timed as the window has them, with the worker's pictures coming in when they are made.
        using var game = new ScratchDriver(ScratchDriver.Phone, assets) { AwaitsWorker = false };

        // Every frame is painted as the window paints it, laid out once as it is recorded.
        Stage? painted = null;
        game.Presenter = stage =>
        {
            // A launch brings a new stage, which the window has yet to fit.
            if (stage != painted) window.Invalidate();
            var started = Stopwatch.GetTimestamp();
            window.Present(painted = stage);
            presented = (Stopwatch.GetElapsedTime(started).TotalMilliseconds, stage.LastFrame);
        };
        PreparedSave.Late.CopyTo(game);
        game.Edit(save => save[SpinKeys.Spins] = 0);
        game.Launch();

        HoldLevel(game);
        // Pressed where it stands, without the driver's looking for it, which the game has no need of.
        var product = game.Where("main.product").Centre();
        yield return Time($"20 taps a second, full office, {size}", frame =>
        {
            if (frame % 3 == 0)
            {
                game.Stage.Pointer.Down(product);
                game.Stage.Pointer.Up(product);
            }

            game.Wait(1.0 / 60);
        });

        game.Click("main.menu");
        foreach (var list in Lists)
        {
            game.Click($"lists.tab.{list}");
            game.Wait(0.5);
            game.Stage.Pointer.Move(game.Where($"{list}.list").Centre());

            // To the end of the list and back.
            yield return Time($"scrolling the {list}, {size}", frame =>
            {
                if (frame % 10 == 0) game.Stage.Pointer.Wheel(frame < Frames / 2 ? -1 : 1);
                game.Wait(1.0 / 60);
            });
        }

        game.Click("lists.close");
        foreach (var figure in TimeAutoClickers(game)) yield return figure;

        // A save never holds a negative amount: the next launch would take it for damage, and restore a backup.
        game.Game.Wallet.LevelProgress = BigAmount.Zero;
        game.Quit();
        game.Edit(save => save[SpinKeys.Spins] = 100);
        game.Launch();
        HoldLevel(game);
        yield return TimeWheel(game);
    }

    // No level-up is to cover the taps or the wheel with its popup, however much a late-game tap or prize earns.
    private static void HoldLevel(Driver game) => game.Game.Wallet.LevelProgress = -BigAmount.Pow(10, 80);

    private IEnumerable<Figure> TimeAutoClickers(Driver game)
    {
        game.Game.AutoClickers.Lifetime.Grant();
        game.Wait(1);
        game.Game.AutoClickers.Accept(TimedClicker.Minute);
        game.Wait(1);

        var commits = game.Session.Commits;
        yield return Time($"two auto-clickers, {size}", _ => game.Wait(1.0 / 60));
        yield return new Figure("commits a second: two auto-clickers", (game.Session.Commits - commits) * 60.0 / Frames, "", 5);
    }

    /// <summary>
    /// Only the frames in which the wheel turns, and then stands on its prize until the result shows. Left out are the popups' first
    /// frames, which the first openings are timed for, and the first frame after the untimed ones, which would make up for all of
    /// them at once.
    /// </summary>
    private Figure TimeWheel(Driver game)
    {
        var (samples, wheel) = (new List<FrameSample>(), game.Game.SpinWheel);

        // The wheel's own popup opens at launch.
        game.Wait(0.5);
        for (var spin = 0; spin < Spins; spin++)
        {
            game.Click("wheel.spin");
            while (true)
            {
                var sample = TimeFrame(() => game.Wait(1.0 / 60));
                if (!wheel.IsBusy) break;
                samples.Add(sample);
            }

            game.Wait(0.5);
            game.Click("wheel.claim");
            game.Wait(0.5);
        }

        return Limit($"the wheel, {size}", samples, wheelBudget);
    }

    private Figure Time(string activity, Action<int> play) =>
        Limit(activity, [.. Enumerable.Range(0, Frames).Select(frame => TimeFrame(() => play(frame)))], budget);

    private FrameSample TimeFrame(Action play)
    {
        presented = (0, default);
        var started = Stopwatch.GetTimestamp();
        play();
        return new FrameSample(Stopwatch.GetElapsedTime(started).TotalMilliseconds, presented.Milliseconds, presented.Cost);
    }

    private static Figure Limit(string activity, List<FrameSample> samples, double most) => new(
        $"frame time, 99th percentile: {activity}", Figure.Percentile([.. samples.Select(sample => sample.Milliseconds)], 99), "ms", most,
        Remark: FrameSample.Phases(samples, 99));
}
