using System.Globalization;
using SkiaSharp;
using Velcastra.Dev.Driving;
using Velcastra.Dev.Windowed;
using Velcastra.Game.Core;

namespace Velcastra.Dev.Bench;

/// <summary>What can be seen of the game from outside its process: counted clicks, and memory while it shows every screen.</summary>
internal sealed class ProcessFigures(VirtualDisplay display, string executable, Assets assets)
{
    private const int Runs = 7;
    private const int ScreenRuns = 3;
    private const int Clicks = 1000;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);

    // The game's window on the display of the every-screen processes.
    private static readonly SKSizeI Window = new(540, 960);

    public IEnumerable<Figure> Measure()
    {
        using var save = new ScratchDriver(ScratchDriver.Phone, assets);
        save.PrepareReturningPlayer();
        save.Edit(ScratchDriver.KeepUndisturbed);
        save.Launch();
        var (product, cash) = (save.Where("main.product"), save.Game.Wallet.Cash);
        save.Quit();
        using (var game = new WindowedProcess(display, save.Options.DataFolder, executable, "--data-dir", save.Options.DataFolder))
        {
            game.Click(product, Clicks);
            Thread.Sleep(Settling);
            game.Quit();
        }

        var counted = new SaveData(save.SavedValues())[CoreKeys.Cash] - cash;
        yield return new Figure($"clicks counted, of {Clicks} instant ones", counted.ToSaturatedInt(), "", Clicks, Bound.Exactly);
    }

    /// <summary>Every panel and popup opened in turn, each for the first time since launch; and then the players' names in every script.</summary>
    public IEnumerable<Figure> MeasureScreens()
    {
        using var save = new ScratchDriver(ScratchDriver.Phone, assets);
        var folder = save.Options.DataFolder;
        var blankMemory = Figure.Median(Runs, () =>
        {
            using var blank = new WindowedProcess(display, folder, Environment.ProcessPath!, BlankWindow.Arguments(folder, Window));
            return blank.PeakMegabytes;
        });

        // Played here, since playing a company up to a save is no part of the game's memory.
        var saves = Directory.CreateTempSubdirectory("velcastra-saves-");
        List<(ScreensShown Screens, ScreensShown Names)> shown;
        try
        {
            foreach (var prepared in PreparedSave.All) prepared.ExportTo(saves.FullName);
            shown = [.. Enumerable.Range(0, ScreenRuns).Select(_ => (Show(EveryScreen.Argument, saves.FullName), Show(EveryScreen.NamesArgument, saves.FullName)))];
        }
        finally
        {
            saves.Delete(recursive: true);
        }

        double Peak(Func<(ScreensShown Screens, ScreensShown Names), ScreensShown> part) =>
            shown.Select(run => part(run).PeakMegabytes).Order().ElementAt(ScreenRuns / 2);
        var blank = $"(blank window {blankMemory:0} MB)";
        yield return new Figure("peak memory after opening every screen", Peak(run => run.Screens), "MB", 3 * blankMemory, Remark: blank);
        yield return new Figure("peak memory, the players' names in every script", Peak(run => run.Names), "MB", 3 * blankMemory, Remark: blank);

        // A run's slowest opening, of either process.
        var slowest = shown.Select(run => new[] { run.Screens.Slowest, run.Names.Slowest }.MaxBy(opening => opening.Milliseconds)!)
            .OrderBy(opening => opening.Milliseconds).ElementAt(ScreenRuns / 2);
        yield return new Figure("longest frame, a panel opened for the first time", slowest.Milliseconds, "ms", 50, Remark: $"({slowest.Panel}) {slowest.Phases}");
    }

    /// <summary>The scenes of <see cref="EveryScreen"/>'s argument, in a process of its own: its peak memory, and the slowest first opening.</summary>
    private ScreensShown Show(string argument, string saves)
    {
        using var shower = display.Start(Environment.ProcessPath!, argument, saves);
        var openings = new List<Opening>();
        while (shower.StandardOutput.ReadLine() is var line && line != EveryScreen.DoneLine)
        {
            if (line?.Split(' ', 3) is not [var panel, var milliseconds, var phases])
            {
                shower.WaitForExit();
                throw new InvalidOperationException($"Opening every screen failed: {line} {shower.StandardError.ReadToEnd()}");
            }

            openings.Add(new Opening(panel, double.Parse(milliseconds, CultureInfo.InvariantCulture), phases));
        }

        shower.Refresh();
        var peak = shower.PeakWorkingSet64 / 1048576.0;
        WindowedProcess.Terminate(shower);
        return new ScreensShown(peak, openings.MaxBy(opening => opening.Milliseconds)!);
    }

    /// <summary>One process's showing of every screen: its peak memory, and the slowest first opening of a panel.</summary>
    private sealed record ScreensShown(double PeakMegabytes, Opening Slowest);

    /// <summary>The longest frame of a panel's first opening, and where it went.</summary>
    private sealed record Opening(string Panel, double Milliseconds, string Phases);
}
