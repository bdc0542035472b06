/*
 * Checks how the storage fills during play and absence, and what a collect pays out. Away leaves
 * and returns within one session, Restart goes through a new launch, and Wait lets the game run. A
 * returning game earns 60 an hour by default, so one whole minute away adds 1 to the content.
 */
namespace Velcastra.Tests.Core;

public class StorageTests
{
    /// <summary>
    /// Exactly 60 seconds pays nothing, while 61 pays one minute. The absence is made twice, once
    /// within the session and once across a restart. Two times 179 seconds gives 4, not the 5
    /// minutes in their sum, because the remainder is not carried over.
    /// </summary>
    [Theory]
    [InlineData(60, 0)]
    [InlineData(61, 1)]
    [InlineData(179, 2)]
    public void Time_away_pays_whole_minutes_and_drops_the_rest(int seconds, int paidEachTime)
    {
        using var game = TestGame.Returning();

        game.Away(seconds);
        game.Restart(seconds);

        Assert.Equal(2 * paidEachTime, game.Game.Storage.Content);
    }

    /// <summary>
    /// The minute adds 659 / 60 = 10, cut to a whole number, and the perk adds 10% of the 1000
    /// already held: 1000 + 10 + 100 = 1110. Kill ends the game without a regular quit, so the same
    /// content after Launch shows that the minute was saved once and not paid again.
    /// </summary>
    [Fact]
    public void A_minute_of_play_adds_its_share_and_the_perk_and_a_crash_does_not_pay_it_again()
    {
        using var game = TestGame.Returning(save =>
        {
            (save[StorageKeys.Content], save[StorageKeys.Capacity], save[StorageKeys.ProductionPerHour]) = (1000, 9000, 659);
            (save[PerkKeys.Level(Perk.Production)], save[PerkKeys.Percent(Perk.Production)]) = (2, 10);
        });

        game.Wait(59.5);
        Assert.Equal(1000, game.Game.Storage.Content);
        game.Wait(10);
        game.Kill();
        game.Launch();

        Assert.Equal(1110, game.Game.Storage.Content);
    }

    [Fact]
    public void Time_away_is_lost_only_while_the_designer_is_open()
    {
        using var game = TestGame.Returning();

        // The designer has to be open at the moment focus returns. Those ten minutes then pay
        // nothing, and the 3 comes from the later 180 seconds alone.
        game.Game.Panels.Open(Panel.Designer);
        game.Session.LoseFocus();
        game.Clock.Pass(TimeSpan.FromMinutes(10));
        game.Session.RegainFocus();
        game.Game.Panels.Close(Panel.Designer);
        game.Away(180);

        Assert.Equal(3, game.Game.Storage.Content);
    }

    [Fact]
    public void A_launch_with_a_full_storage_opens_the_panel_at_the_capacity()
    {
        using var game = TestGame.Returning(save =>
            (save[StorageKeys.CapacityBonusPercent], save[StorageKeys.ProductionBonusPercent]) = (5, -10));
        Assert.False(game.Shown("storage.collect"));

        // Ten hours bring in far more than the capacity of 100, yet the panel shows the content as
        // 100. The bonus percentages are written beside the base values, not worked into them.
        game.Restart(secondsAway: 36_000);

        game.AssertLegible();
        Assert.Equal(("$ 100 / 100 + 5%", "$ 60 - 10%"), (game.Text("storage.content"), game.Text("storage.perHour")));
        Assert.True(game.Game.StoragePanel.OffersDouble);
        game.Click("storage.expand");
        Assert.Equal((false, true), (game.Shown("storage.collect"), game.Game.Panels.IsOpen(Panel.Operations)));
    }

    /// <summary>
    /// Ten hours away hold 600, and the 5% perk makes 630. Cash and raid meter receive all of it,
    /// but level progress only the capacity of 100.
    /// </summary>
    [Fact]
    public void A_collect_pays_overflow_and_perk_in_cash_but_only_the_capacity_in_progress_and_starts_a_fresh_minute()
    {
        using var game = TestGame.Returning(save => (save[PerkKeys.Level(Perk.Capacity)], save[PerkKeys.Percent(Perk.Capacity)]) = (1, 5));
        game.Wait(30);
        game.Click("main.storage");
        game.Away(36_000);

        game.Click("storage.collect");

        var wallet = game.Game.Wallet;
        Assert.Equal([10_630, 630, 100], new[] { wallet.Cash, wallet.RaidMeter, wallet.LevelProgress });
        Assert.False(game.Shown("storage.collect"));
        // With the 30 seconds played before the collect, these 58 would complete a minute. Content
        // of 0 shows that the collect restarted the count.
        game.Wait(58);
        Assert.Equal(0, game.Game.Storage.Content);
    }
}
