namespace Velcastra.Tests.Store;

/// <summary>Games in which deals come up.</summary>
internal static class DealGame
{
    public const double Day = 24 * 3600;

    /// <summary>A returning player's closed game, on the game's own schedule.</summary>
    public static TestGame Closed(int memoryMb = 4096, bool testMode = false)
    {
        var game = new TestGame(TestGame.Phone with { MemoryMb = memoryMb, IsTestMode = testMode });
        game.UseBuiltIn("deals");
        game.PrepareReturningPlayer();
        game.Edit(TestGame.KeepUndisturbed);
        return game;
    }

    /// <summary>The first regular page is open, unless the arrangement says otherwise.</summary>
    public static TestGame AtFirstOffer(Action<SaveData>? arrange = null, bool testMode = false)
    {
        var game = Closed(testMode: testMode);
        game.Set("starterDealslaunch", new(2));
        if (arrange is not null) game.Edit(arrange);
        game.Visit();
        return game;
    }

    /// <summary>Launches after some time away, and waits for the deals to be looked at.</summary>
    public static void Visit(this TestGame game, double secondsAway = 0)
    {
        if (game.IsRunning) game.Quit();
        game.Away(secondsAway);
        game.Launch();
        game.Wait(2.1, frameLength: TimeSpan.FromSeconds(1));
    }

    /// <summary>The name of the page whose popup is open.</summary>
    public static string? OpenPage(this TestGame game) => game.Shown("deals.close") ? game.Game.Deals.Page.Name : null;
}
