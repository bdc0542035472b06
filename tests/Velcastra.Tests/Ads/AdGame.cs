using System.Text.RegularExpressions;
using Velcastra.Dev.Driving;

namespace Velcastra.Tests.Ads;

/// <summary>Games whose ad sources are set up for a test, and what their log says was shown.</summary>
internal static partial class AdGame
{
    public const string All = "main placements service locations";

    /// <summary>A returning player's game after one second, in which only the named sources fill.</summary>
    public static TestGame Start(
        string videos = "", string interstitials = "", string answer = "once", Device? device = null, Action<SaveData>? arrange = null)
    {
        var game = new TestGame(device);
        game.PrepareReturningPlayer();
        foreach (var source in ScratchDriver.AdSources)
        {
            game.ConfigureAds(source, "video", videos.Contains(source) ? "fill" : "fail");
            game.ConfigureAds(source, "interstitial", interstitials.Contains(source) ? "fill" : "fail");
            game.ConfigureAds(source, "answer", answer);
        }

        if (arrange is not null) game.Edit(arrange);
        game.Launch();
        game.Wait(1);
        return game;
    }

    /// <summary>Spins the lucky wheel and waits until it has stopped and paid.</summary>
    public static void SpinWheel(this TestGame game)
    {
        var tickets = game.Game.Spins.Count;
        game.Click("wheel.spin");
        for (var turn = 0; turn < 3 && game.Game.Spins.Count == tickets; turn++) game.Wait(2.5, TimeSpan.FromSeconds(0.5));
    }

    public static Device On(StoreVariant variant) => ScratchDriver.Phone with { Variant = variant };

    /// <summary>Every full-screen ad so far, each as "source:id".</summary>
    public static string AdsShown(this TestGame game) =>
        string.Join(' ', Showing().Matches(game.Log()).Select(line => $"{line.Groups[1]}:{line.Groups[2]}"));

    [GeneratedRegex(@"House source '(\w+)' shows \w+ '([^']*)'")]
    private static partial Regex Showing();
}
