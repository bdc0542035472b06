using Velcastra.Dev.Driving;
using Velcastra.Dev.Windowed;
using Velcastra.Game.Core;
using Velcastra.Game.Progression;
using Velcastra.Game.Upgrades;

namespace Velcastra.Dev.Bench;

/// <summary>What can be seen of the game from outside its process: start-up, memory, idle load and counted clicks.</summary>
internal sealed class ProcessFigures(VirtualDisplay display, string executable, Assets assets)
{
    private const int Runs = 7;
    private const int Clicks = 1000;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(4);

    public IEnumerable<Figure> Measure()
    {
        using var save = new ScratchDriver(ScratchDriver.Phone, assets);
        save.PrepareReturningPlayer();
        save.Edit(ScratchDriver.KeepUndisturbed);
        var folder = save.Options.DataFolder;
        WindowedProcess Game() => new(display, folder, executable, "--data-dir", folder);
        WindowedProcess Blank() => new(display, folder, Environment.ProcessPath!, BlankWindow.Argument, folder);

        var blankStart = Median(Blank, blank => blank.TimeToFirstFrame.TotalMilliseconds);
        var start = Median(Game, game => game.TimeToFirstFrame.TotalMilliseconds);
        yield return new Figure("first frame", start, "ms", 2.5 * blankStart, Remark: $"(blank window {blankStart:0} ms)");

        var blankMemory = Median(Blank, blank => blank.PeakMegabytes);
        save.Launch();
        var (product, cash) = (save.Where("main.product"), save.Game.Wallet.Cash);
        save.Quit();
        using (var game = Game())
        {
            game.Click(product, Clicks);
            Thread.Sleep(Settling);
            game.Quit();
        }

        var counted = new SaveData(save.SavedValues())[CoreKeys.Cash] - cash;
        yield return new Figure($"clicks counted, of {Clicks} instant ones", counted.ToSaturatedInt(), "", Clicks, Bound.Exactly);

        save.Edit(FillOffice);
        display.StartWindowManager();
        using (var game = Game())
        {
            yield return new Figure("CPU, a full floor left alone", IdleLoad(game), "%", 5);
            yield return new Figure("peak memory", game.PeakMegabytes, "MB", 3 * blankMemory, Remark: $"(blank window {blankMemory:0} MB)");
            game.Minimise();
            yield return new Figure("CPU, minimised", IdleLoad(game), "%", 0.5);
        }
    }

    private static void FillOffice(SaveData save)
    {
        foreach (var role in StaffRole.All) save[StaffKeys.Level(role.Row)] = 1;
        foreach (var level in LevelTable.WithGift) save[LevelKeys.Due(level)] = true;
    }

    private static double IdleLoad(WindowedProcess game)
    {
        Thread.Sleep(Settling);
        return Figure.Median(3, () => game.CpuPercentOver(Watching));
    }

    private static double Median(Func<WindowedProcess> start, Func<WindowedProcess, double> read) => Figure.Median(Runs, () =>
    {
        using var process = start();
        return read(process);
    });
}
