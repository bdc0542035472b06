/*
 * Checks the automatic clickers: the timed ones, the lifetime one, the mission multiplier and the
 * dry run of the test tools. Each test gets a clicker through the store, the save, a mission or a
 * test control, starts it, and lets game time pass. TapsOf and TapsInASecond listen to
 * AutoTaps.Tapped, so clicks are counted apart from what they earn. Several tests set the income
 * per tap to 0, because only the rate matters there.
 */
using Velcastra.Game.Office;
using Velcastra.Game.Store;
using Velcastra.Tests.Missions;

namespace Velcastra.Tests.Store;

public class AutoClickerTests
{
    [Fact]
    public void The_minute_waits_for_its_ok_across_a_restart_then_earns_like_taps_and_its_clock_goes()
    {
        using var game = TestGame.Returning(save => (save[CoreKeys.IncomePerTap], save[CoreKeys.RaidsBlocked]) = (1, true));
        game.Click("main.store");
        game.Click("store.item.5");
        // The clicker is bought but not started; its start control must still be there after the
        // restart.
        game.Restart();
        game.AssertLegible();
        // Listening starts after the restart, so that the handler is attached to the game now
        // running.
        var taps = TapsOf(game);

        game.Click("clicker.minute.start");
        game.Wait(1.4);
        Assert.Equal(("59", WorkSpeed.Tripled), (game.Text("clicker.clock"), game.Game.WorkPace.Speed));
        game.AssertLegible();
        game.Wait(61);
        // The clock stays on "0" for a moment after the minute and is gone a second later.
        Assert.Equal("0", game.Text("clicker.clock"));
        game.Wait(1);

        var wallet = game.Game.Wallet;
        var earned = taps.Aggregate((sum, tap) => sum + tap);
        // Sixty seconds at ten taps each make 600; one tap may fall outside the minute.
        Assert.InRange(taps.Count, 599, 600);
        // With an income of 1, the amounts 1, 2 and 3 show that the clicks grow with the work
        // speed, as taps do.
        Assert.Equal([1, 2, 3], taps.Distinct().Order());
        // The starting cash is 10,000. The raid meter takes the full earnings although raids are
        // blocked, and the block itself survives.
        Assert.Equal((10_000 + earned, earned, true), (wallet.Cash, wallet.RaidMeter, game.Save[CoreKeys.RaidsBlocked]));
        Assert.Equal((0, 0, false), (game.Number("autoclicker"), game.Number("magicautoclick60Sec"), game.Shown("clicker.clock")));
    }

    [Fact]
    public void The_half_minute_takes_its_turn_after_the_minute_with_the_clock_still_shown()
    {
        using var game = TestGame.Returning(save =>
        {
            save[CoreKeys.IncomePerTap] = 0;
            // Both clickers are owed from the start, so the game has to bring them in order.
            save[new FlagKey("autoclicker")] = save[new FlagKey("magicautoclick30Sec")] = true;
        });
        game.AssertLegible();
        game.Click("clicker.halfMinute.start");
        Assert.Equal(10, TapsInASecond(game));

        game.Wait(64.2);
        // About 65.6 seconds have passed, 1.45 in the count above and 64.2 here. The minute is
        // used up and the half minute is some five seconds in, so 25 are left.
        Assert.Equal(("25", 0), (game.Text("clicker.clock"), game.Number("autoclicker")));
        Assert.Equal(10, TapsInASecond(game));

        game.Wait(24);
        Assert.Equal((0, 0), (TapsInASecond(game), game.Number("autoclickerauto")));
    }

    [Fact]
    public void The_lifetime_clicker_follows_its_switch_and_taps_beside_a_timed_one()
    {
        using var game = TestGame.Returning(save => save[CoreKeys.IncomePerTap] = 0);
        Assert.False(game.Shown("clicker.switch"));
        game.Click("main.store");
        game.Click("store.item.6");
        game.Click("store.thanks");
        Assert.Equal((1, 2, 10), (game.Number("autoclickerlifeonce"), game.Number("magicnewrewardsystem1"), TapsInASecond(game)));

        game.Game.AutoClickers.Accept(TimedClicker.HalfMinute);
        // The two clickers add up, ten taps a second from each.
        Assert.Equal(20, TapsInASecond(game));
        game.Click("clicker.switch");
        // The switch stops only the lifetime clicker; the ten that remain come from the half
        // minute.
        Assert.Equal((0, 10), (game.Number("autoclickerlifeon"), TapsInASecond(game)));
        game.Click("clicker.switch");
        // Switched on again while the half minute still has time left, the rate stays at 10 and
        // does not return to 20.
        Assert.Equal(10, TapsInASecond(game));

        game.Wait(30);
        Assert.Equal(10, TapsInASecond(game));
        game.Click("clicker.switch");
        game.Restart();
        // The switch was turned off before the restart, so its position must have been saved.
        Assert.Equal(0, TapsInASecond(game));
    }

    /// <summary>
    /// The factor is 2, or 4 when the mission reward was doubled before the claim.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 4)]
    public void The_multiplier_waits_for_any_press_and_pays_without_the_bonus(bool doubled, int factor)
    {
        using var game = MissionGame.At(3, finished: true, save =>
            (save[CoreKeys.IncomePerTap], save[CoreKeys.TapBonusPercent]) = (10, 50));
        game.OpenRewardBox();
        if (doubled) game.Game.MissionRewards.GrantDouble();
        game.Click("missions.claim");
        game.AssertLegible();
        game.Click("clicker.multiplier.start");
        var wallet = game.Game.Wallet;
        var claimed = wallet.Cash;
        game.Wait(2.05);
        // Over two seconds after the start nothing has been earned, because the clicker waits for
        // a press.
        Assert.Equal((claimed, $"{factor}X"), (wallet.Cash, game.Text("clicker.factor")));

        game.Click("main.product");
        game.Wait(0.4);
        var (cash, progress, meter) = (wallet.Cash, wallet.LevelProgress, wallet.RaidMeter);
        game.Wait(1);
        // Ten taps of 10 make 100, times the factor: 200 or 400. The 50 percent bonus would show
        // as half as much again. Level progress grows by 200 in both cases, and the raid meter
        // does not move.
        Assert.Equal((cash + 100 * factor, progress + 200, meter), (wallet.Cash, wallet.LevelProgress, wallet.RaidMeter));

        game.Wait(7);
        cash = wallet.Cash;
        game.Wait(0.5);
        Assert.Equal((cash, 0, 0), (wallet.Cash, game.Number("autoclickerthree"), game.Number("missionclick10Sec")));
        Assert.False(game.Game.MissionRewards.IsDoubled || game.Shown("clicker.factor"));
    }

    [Fact]
    public void The_test_tools_run_a_clock_that_earns_nothing_and_give_the_lifetime_clicker_unreported()
    {
        using var game = TestGame.Returning(device: TestGame.Phone with { IsTestMode = true });
        // Clears what the launch reported, so that the final check sees only events from the test
        // tools.
        game.TakeEvents();
        game.Click("test.dryRun");
        game.AssertLegible();
        game.Click("clicker.dryRun.start");
        // The clock runs and the saved number is set, yet no tap is made.
        Assert.Equal((0, "9", 1), (TapsInASecond(game), game.Text("clicker.clock"), game.Number("autoclickerfour")));

        game.Click("test.lifetimeClicker");
        game.Click("store.thanks");
        // Given this way, the clicker works but does not bring the ad-free state.
        Assert.Equal((10, false), (TapsInASecond(game), game.Game.AdFree.IsOwned));
        Assert.Empty(game.TakeEvents());
    }

    private static List<BigAmount> TapsOf(TestGame game)
    {
        // The returned list keeps growing while the game runs, so read its count only after
        // waiting.
        var taps = new List<BigAmount>();
        game.Game.AutoTaps.Tapped += taps.Add;
        return taps;
    }

    /// <summary>Counted after the next game update.</summary>
    private static int TapsInASecond(TestGame game)
    {
        // Listening begins after this wait, so each call uses up 1.45 seconds of game time, which
        // the callers' own waits allow for.
        game.Wait(0.45);
        var taps = TapsOf(game);
        game.Wait(1);
        return taps.Count;
    }
}
