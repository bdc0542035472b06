using SkiaSharp;
using Velcastra.Dev.Driving;
using Velcastra.Dev.Windowed;

namespace Velcastra.Dev.Bench;

/// <summary>
/// The published game as a player runs it, beside a blank window of the same size: its first frame on a late save; its peak memory
/// while real input takes it through every panel (<see cref="Tour"/>) with a sound server playing, and what holds that memory; and
/// the processor's load at rest and minimised, the game's and the sound server's together, with the server and without one.
/// </summary>
/// <param name="screen">A screen of the <see cref="VirtualDisplay"/> on which the game's window opens at <paramref name="window"/>.</param>
internal sealed class PlayerFigures(string executable, Assets assets, string screen, SKSizeI window)
{
    private const int Runs = 5;
    private const int Tours = 3;
    private const int Watches = 3;
    private const int IdleRuns = 3;

    // At rest and minimised, a sound server costs the game and itself together at most this much more of a core than no server.
    private const double SoundAtRest = 2;
    private const double Minimised = 0.5;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(4);

    private string Size => $"{window.Width}x{window.Height}";

    public IEnumerable<Figure> Measure()
    {
        using var display = VirtualDisplay.Sized(screen);
        using var sound = new SoundServer();
        display.StartWindowManager();
        display.Speakers = sound;

        using var recorder = LateSave();
        recorder.Launch();
        var tour = Tour.Place(recorder);
        recorder.Quit();
        var named = recorder.SavedValues().Where(pair => pair.Value.Text == Tour.DesignName).Select(pair => pair.Key).ToList();

        // Each blank window is followed by the game, so that the two are measured under the same load of the machine.
        var runs = Repeated(Runs, () =>
        {
            var blank = Blank(display);
            using var save = LateSave();
            using var game = Game(display, save);
            return (Blank: blank, Start: game.TimeToFirstFrame.TotalMilliseconds);
        });
        var blankStart = Median(runs.Select(run => run.Blank.Start));
        var blankPeak = Median(runs.Select(run => run.Blank.Peak));
        var start = Median(runs.Select(run => run.Start));
        yield return new Figure($"first frame, late-game save, {Size}", start, "ms", 2.5 * blankStart, Remark: $"(blank window {blankStart:0} ms)");

        var tours = Repeated(Tours, () => Play(display, tour, named));
        var toured = tours.OrderBy(run => run.Peak).ElementAt(tours.Count / 2);
        yield return new Figure($"peak memory, every panel by real input, {Size}", toured.Peak, "MB", 3 * blankPeak,
            Remark: $"(blank window {blankPeak:0.#} MB) {toured.Kinds} after {toured.Fullest}");

        // The load of a shared machine comes and goes: each run with the server is paired with one without it just after.
        var pairs = Repeated(IdleRuns, () =>
        {
            display.Speakers = sound;
            var with = IdleLoads(display, sound);
            display.Speakers = null;
            return (With: with, Without: IdleLoads(display, sound: null));
        });
        var resting = Median(pairs.Select(pair => pair.Without.Resting));
        var restingWith = Median(pairs.Select(pair => pair.With.Resting));
        yield return new Figure($"CPU at rest, {Size}", resting, "%", 5);
        yield return new Figure($"CPU minimised, {Size}", Median(pairs.Select(pair => pair.Without.Minimised)), "%", Minimised);
        yield return new Figure($"CPU at rest with a sound server, above without, {Size}",
            Median(pairs.Select(pair => pair.With.Resting - pair.Without.Resting)), "%", SoundAtRest,
            Remark: $"({restingWith:0.##} % with it, game and server)");
        yield return new Figure($"CPU minimised with a sound server, {Size}", Median(pairs.Select(pair => pair.With.Minimised)), "%",
            Minimised, Remark: "(game and server)");
    }

    private ScratchDriver LateSave()
    {
        var game = new ScratchDriver(ScratchDriver.Phone, assets);
        PreparedSave.Late.CopyTo(game);
        game.Edit(ScratchDriver.KeepUndisturbed);
        return game;
    }

    /// <summary>The blank window's first frame and its peak memory.</summary>
    private (double Start, double Peak) Blank(VirtualDisplay display)
    {
        var folder = Directory.CreateTempSubdirectory("velcastra-blank-");
        try
        {
            using var blank = new WindowedProcess(display, folder.FullName, Environment.ProcessPath!, BlankWindow.Arguments(folder.FullName, window));
            return (blank.TimeToFirstFrame.TotalMilliseconds, blank.PeakMegabytes);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The game on the save and the settings of a driver that has not launched it.</summary>
    private WindowedProcess Game(VirtualDisplay display, ScratchDriver save)
    {
        var (folder, config) = (save.Options.DataFolder, save.Options.ConfigFile!);
        return new WindowedProcess(display, folder, executable, "--data-dir", folder, "--config", config);
    }

    /// <summary>
    /// The tour by real input, its peak memory, and what held the most of it when the game was looked at after each step, and after which
    /// step that was. The save must then name the new design as the driver's did, or the input went astray.
    /// </summary>
    private (double Peak, MemoryKinds Kinds, string Fullest) Play(VirtualDisplay display, List<(Step Step, SKRect Where)> tour, List<string> named)
    {
        using var save = LateSave();
        using var game = Game(display, save);
        MemoryKinds? most = null;
        var fullest = "";
        foreach (var (step, where) in tour)
        {
            switch (step.Kind)
            {
                case StepKind.Click:
                    game.Click(where);
                    break;
                case StepKind.Scroll:
                    game.Scroll(where, Tour.Notches);
                    break;
                case StepKind.Type:
                    game.Type(step.Text!);
                    break;
            }

            Thread.Sleep(TimeSpan.FromSeconds(step.Pause));
            var kinds = MemoryKinds.Of(game.Id, executable);
            if (most is null || kinds.Total > most.Total) (most, fullest) = (kinds, step.Control ?? step.Text ?? "");
        }

        var peak = game.PeakMegabytes;
        game.Quit();
        var values = save.SavedValues();
        if (named.Count == 0 || named.Any(key => !values.TryGetValue(key, out var value) || value.Text != Tour.DesignName))
            throw new InvalidOperationException($"The tour went astray at {Size}: the new design is not in the save.");
        return (peak, most!, fullest);
    }

    /// <summary>The share of a core that the game and the sound server take, left alone on a late save and then minimised.</summary>
    private (double Resting, double Minimised) IdleLoads(VirtualDisplay display, SoundServer? sound)
    {
        using var save = LateSave();
        using var game = Game(display, save);
        TimeSpan Used() => game.ProcessorTime + (sound?.ProcessorTime ?? TimeSpan.Zero);

        var resting = Load(Used);
        game.Minimise();
        return (resting, Load(Used));
    }

    private static double Load(Func<TimeSpan> used)
    {
        Thread.Sleep(Settling);
        return Median(Repeated(Watches, () =>
        {
            var before = used();
            Thread.Sleep(Watching);
            return (used() - before) / Watching * 100;
        }));
    }

    private static double Median(IEnumerable<double> values) => Figure.Percentile([.. values], 50);

    private static List<T> Repeated<T>(int times, Func<T> measure) => [.. Enumerable.Range(0, times).Select(_ => measure())];
}
