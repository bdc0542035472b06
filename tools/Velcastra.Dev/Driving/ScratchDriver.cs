using Velcastra.Game.Core;

namespace Velcastra.Dev.Driving;

/// <summary>A driver on a data folder of its own, which goes when it is disposed.</summary>
public class ScratchDriver(Device device, Assets assets, int seed = 1) : Driver(
    new GameOptions(Directory.CreateTempSubdirectory("velcastra-").FullName, ConfigFile: null, device, seed), assets, Start)
{
    public static readonly Device Phone = new(GameOptionParser.DefaultScreen, StoreVariant.Android, MemoryMb: 4096, IsTestMode: false);

    /// <summary>An ordinary day, outside every event.</summary>
    public static readonly DateTimeOffset Start = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Leaves the game closed, with the save of a player who has just finished the tutorial.</summary>
    public void PrepareReturningPlayer()
    {
        Launch();
        Quit();
        Edit(save =>
        {
            save[CoreKeys.CompanyName] = "Nimbus Mobile";
            save[CoreKeys.TutorialFinished] = save[CoreKeys.TutorialEntered] = save[CoreKeys.TutorialTapsDone] = true;
            save[CoreKeys.LanguageOffered] = save[CoreKeys.LanguageConfirmed] = true;
            save[CoreKeys.FounderOffered] = save[CoreKeys.FounderIsMale] = true;
        });
        TakeEvents();
    }

    /// <summary>For a launch on the real clock, months from <see cref="Start"/>: no ad and no full storage covers the product.</summary>
    public static void KeepUndisturbed(SaveData save)
    {
        save[CoreKeys.NoAds] = true;
        save[StorageKeys.ProductionPerHour] = 0;
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(Options.DataFolder, recursive: true);
    }
}
