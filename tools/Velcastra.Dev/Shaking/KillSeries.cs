using Microsoft.Data.Sqlite;
using SkiaSharp;
using Velcastra.Desktop.Saving;
using Velcastra.Dev.Driving;
using Velcastra.Dev.Windowed;
using Velcastra.Game.Core;
using Velcastra.Game.Startup;

namespace Velcastra.Dev.Shaking;

/// <summary>The real game in a real window, killed again and again on one save: while it starts, and while it is being tapped.</summary>
public sealed class KillSeries : IDisposable
{
    /// <summary>Few enough to stay below level 2, up to which cash, raid meter and level progress rise as one.</summary>
    public const int Longest = 25;

    private const int Taps = 40;
    private const int MillisecondsBetweenTaps = 15;

    private static readonly string Executable = Path.Combine(AppContext.BaseDirectory, "Velcastra.Desktop.dll");

    private readonly VirtualDisplay display = new();
    private readonly ScratchDriver save;
    private readonly Random random;
    private readonly SKRect product;
    private readonly BigAmount startingCash;
    private TimeSpan startUp;

    public KillSeries(Assets assets, int seed)
    {
        (save, random) = (new ScratchDriver(ScratchDriver.Phone, assets), new Random(seed));
        save.PrepareReturningPlayer();
        save.Edit(ScratchDriver.KeepUndisturbed);
        save.Launch();
        (product, startingCash) = (save.Where("main.product"), save.Game.Wallet.Cash);
        save.Quit();
    }

    /// <summary>The taps that the save held after the last kill.</summary>
    public int TapsSaved { get; private set; }

    private string Folder => save.Options.DataFolder;

    private string[] Arguments => [Executable, "--data-dir", Folder];

    /// <exception cref="InvalidDataException">A kill left a save that is not whole.</exception>
    public void Run(int kills)
    {
        for (var kill = 0; kill < kills; kill++)
        {
            if (kill % 3 == 1) KillWhileStarting();
            else KillWhileTapping();
            CheckSave();
        }
    }

    public void Dispose()
    {
        save.Dispose();
        display.Dispose();
    }

    private void KillWhileStarting()
    {
        using var game = display.Start("dotnet", Arguments);
        Thread.Sleep(startUp * random.NextDouble());
        WindowedProcess.EnsureRunning(game);
        game.Kill();
        game.WaitForExit();
    }

    private void KillWhileTapping()
    {
        using var game = new WindowedProcess(display, Folder, "dotnet", Arguments);
        startUp = game.TimeToFirstFrame;
        var moment = TimeSpan.FromMilliseconds(random.Next(Taps * MillisecondsBetweenTaps));
        game.KillWhileClicking(product, Taps, MillisecondsBetweenTaps, moment);
    }

    private void CheckSave()
    {
        var values = ReadCopy();
        var saved = new SaveData(values);
        var taps = saved[CoreKeys.Cash] - startingCash;
        var fault = Directory.EnumerateFiles(Folder, "*damaged*").Any() ? "the game found its save damaged"
            : SaveCheck.FindDamagedKey(values) is { } key ? $"'{key}' is not a number"
            : taps != saved[CoreKeys.RaidMeter] || taps != saved[CoreKeys.LevelProgress] ? "half of a tap was saved"
            : taps < TapsSaved ? "taps that had been saved are gone"
            : null;
        if (fault is not null) throw new InvalidDataException($"After a kill, {fault}.");
        TapsSaved = taps.ToSaturatedInt();
    }

    // Opening the save itself would recover it, which the next launch must do.
    private Dictionary<string, SaveValue> ReadCopy()
    {
        var copy = Path.Combine(Folder, "copy.db");
        try
        {
            SaveDatabase.CopyWithLog(Path.Combine(Folder, SaveDatabase.FileName), copy);
            using var database = SaveDatabase.Open(copy);
            return database.ReadAll();
        }
        catch (Exception fault) when (fault is SqliteException or IOException)
        {
            throw new InvalidDataException($"After a kill, the save does not open: {fault.Message}", fault);
        }
    }
}
