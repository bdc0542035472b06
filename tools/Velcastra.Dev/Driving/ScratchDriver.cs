using System.Text.Json.Nodes;
using Velcastra.Game.Core;

namespace Velcastra.Dev.Driving;

/// <summary>A driver on a data folder of its own, which goes when it is disposed. At first no interstitial or deal comes up.</summary>
public class ScratchDriver : Driver
{
    public static readonly string[] AdSources = ["main", "placements", "service", "locations"];

    public static readonly Device Phone = new(GameOptionParser.DefaultScreen, StoreVariant.Android, MemoryMb: 4096, IsTestMode: false);

    /// <summary>An ordinary day, outside every event.</summary>
    public static readonly DateTimeOffset Start = new(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly JsonObject settings = [];

    public ScratchDriver(Device device, Assets assets, int seed = 1)
        : base(InScratchFolder(device, seed), assets, Start)
    {
        foreach (var source in AdSources) ConfigureAds(source, "interstitial", "fail");
        Configure($$"""{ "deals": { "regular": [{{PageNeverDue("regular")}}], "event": [{{PageNeverDue("event")}}] } }""");
    }

    /// <summary>Lays these settings over the earlier ones, from the next launch on.</summary>
    public void Configure(string json)
    {
        ConfigFile.LayOver(settings, JsonNode.Parse(json)!.AsObject());
        File.WriteAllText(Options.ConfigFile!, settings.ToJsonString());
    }

    /// <summary>Goes back to the game's own settings for one section, such as "deals".</summary>
    public void UseBuiltIn(string section)
    {
        settings.Remove(section);
        Configure("{}");
    }

    /// <summary>Changes one setting of one of the <see cref="AdSources"/>.</summary>
    public void ConfigureAds(string source, string setting, string value) =>
        Configure($$"""{ "ads": { "house": { "{{source}}": { "{{setting}}": "{{value}}" } } } }""");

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
        AwaitKilledWorker();
        Directory.Delete(Options.DataFolder, recursive: true);
        File.Delete(Options.ConfigFile!);
    }

    private static string PageNeverDue(string name) =>
        $$"""{ "name": "{{name}}", "offers": ["sweet"], "launches": {{int.MaxValue}}, "duration": {}, "coolDown": {}, "skipKeys": [] }""";

    private static GameOptions InScratchFolder(Device device, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("velcastra-").FullName;
        return new GameOptions(folder, $"{folder}.json", device, seed);
    }
}
