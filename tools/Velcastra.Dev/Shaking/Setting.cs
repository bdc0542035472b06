using System.Text.Json.Nodes;
using Velcastra.Dev.Driving;
using Velcastra.Game.Platform.Advertising;

namespace Velcastra.Dev.Shaking;

/// <summary>What a round starts from. Without a <paramref name="Save"/> it starts at the first launch.</summary>
public sealed record Setting(Device Device, int Seed, PreparedSave? Save, string Config)
{
    /// <summary>Every this many frames, the screen painted where it changed is held against the whole; 0 for never.</summary>
    public int PaintingCheckFrames { get; init; }

    private static readonly PreparedSave?[] Saves = [.. PreparedSave.All, null];
    private static readonly int[] Memories = [1024, 2048, 4096];
    private static readonly double[] LoadSeconds = [0, 0.5, 8];

    private static readonly ScreenSize[] Screens =
        [new(1080, 1920), new(768, 1024), new(1080, 2160), new(800, 1280), new(640, 960), new(1920, 1080)];

    /// <summary>Saves and variants take turns, so that sixteen rounds meet every pair; the rest is drawn.</summary>
    public static Setting Draw(int round, Random random)
    {
        var variants = Enum.GetValues<StoreVariant>();
        var variant = variants[(round + round / Saves.Length) % variants.Length];
        var device = new Device(random.Pick(Screens), variant, random.Pick(Memories), IsTestMode: random.Next(3) == 0);
        return new Setting(device, random.Next(1_000_000), Saves[round % Saves.Length], DrawConfig(random));
    }

    public ScratchDriver Prepare(Assets assets)
    {
        var game = new ScratchDriver(Device, assets, Seed) { PaintingCheckFrames = PaintingCheckFrames };
        game.UseBuiltIn("deals");
        game.Configure(Config);
        Save?.CopyTo(game);
        return game;
    }

    private static string DrawConfig(Random random)
    {
        var faultChance = random.Pick([0, 0.3, 0.9]);
        string Behaviour<T>(T sound)
            where T : struct, Enum =>
            $"{(random.NextDouble() < faultChance ? random.Pick(Enum.GetValues<T>()) : sound)}".ToLowerInvariant();

        var house = new JsonObject();
        foreach (var source in ScratchDriver.AdSources)
        {
            house[source] = new JsonObject
            {
                ["loadSeconds"] = random.Pick(LoadSeconds),
                ["banner"] = Behaviour(AdFill.Fill),
                ["interstitial"] = Behaviour(AdFill.Fill),
                ["video"] = Behaviour(AdFill.Fill),
                ["answer"] = Behaviour(AdAnswer.Once),
            };
        }

        return new JsonObject { ["ads"] = new JsonObject { ["house"] = house } }.ToString();
    }
}
