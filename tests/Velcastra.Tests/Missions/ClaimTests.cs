/*
 * Follows a finished mission from its reward box to the pause before the next one. Each test
 * starts from MissionGame.At with the tasks already done, opens or claims the reward, and then
 * reads controls, wallet and saved values. Several tests restart the game or move its clock in
 * between, because the reward, the skip prices and the pause have to survive that.
 */
namespace Velcastra.Tests.Missions;

public class ClaimTests
{
    [Theory]
    [InlineData(1, false, "+30% cash", 1300, null)]
    [InlineData(1, true, "+60% cash", 1600, null)]
    [InlineData(3, false, "+10% cash", 1100, 2)]
    [InlineData(3, true, "+20% cash", 1200, 4)]
    public void A_claim_pays_what_the_box_showed_and_prices_the_next_skips(int mission, bool doubled, string shown, int cash, int? factor)
    {
        using var game = MissionGame.At(mission, finished: true);
        game.OpenRewardBox();
        if (doubled)
        {
            game.Watch("missions.double");
            Assert.Equal(["missions.claim", "missions.close"], game.Controls());
        }

        Assert.Equal(shown, game.Text("missions.reward"));
        Assert.Equal(factor is null ? null : $"{factor}X", game.Shown("missions.factor") ? game.Text("missions.factor") : null);
        game.Click("missions.claim");

        Assert.Equal(cash, game.Game.Wallet.Cash);
        // Doubling the cash is not enough to set this flag: the doubled row of mission 1 brings no
        // multiplier and expects false.
        Assert.Equal(factor == 4, game.Game.MissionRewards.IsDoubled);
        game.Restart();
        // The next skip price is three times the cash after the claim, so 1300 gives 3900. Reading
        // it after a restart shows that it was saved.
        Assert.Equal($"{3 * cash}", game.Get("missionrewardtext3")?.Text);
        Assert.Equal(factor is not null, game.Game.Panels.IsOpen(Panel.MultiplierOffer));
    }

    [Fact]
    public void A_reward_page_that_was_closed_comes_back_through_the_icon()
    {
        using var game = MissionGame.At(7, finished: true);
        game.OpenRewardBox();

        game.Click("missions.close");
        game.Click("main.missions");
        game.Click("missions.open");
        // The claim button arrives about two seconds after the box is opened, also on the second
        // opening: at 1.9 seconds the page can just be closed, at 2.1 it can be claimed.
        game.Wait(1.9);
        Assert.Equal(["missions.close"], game.Controls());
        game.Wait(0.2);
        game.Click("missions.claim");

        Assert.Equal(1, game.Number("completedmission7"));
    }

    /// <summary>
    /// The time away counts in full: 60 - 5.1 - 10 leaves 44.9 seconds, shown rounded up as 45. The
    /// test mode row fits a pause of 20 seconds in the same way.
    /// </summary>
    [Theory]
    [InlineData(false, "00 H : 00 M : 45 S", 45)]
    [InlineData(true, "00 H : 00 M : 05 S", 5)]
    public void The_pause_runs_on_while_the_game_is_closed_and_shuts_its_page_at_zero(bool isTestMode, string shown, int left)
    {
        using var game = MissionGame.At(1, finished: true, device: TestGame.Phone with { IsTestMode = isTestMode });
        game.ClaimReward();
        game.Wait(5.1);

        game.Restart(secondsAway: 10);
        game.Click("main.missions");
        game.AssertLegible();
        Assert.Equal(shown, game.Text("missions.countdown"));
        game.Wait(left);
        Assert.False(game.Shown("missions.close"));
        game.Wait(1);
        game.Click("main.missions");
        Assert.True(game.Shown("missions.skip.1"));
    }

    [Fact]
    public void A_clock_set_back_never_lengthens_a_pause_beyond_its_minute_and_starts_none()
    {
        using var game = MissionGame.At(1, finished: true);

        RestartAnHourEarlier();
        Assert.Equal(0, game.Number("missionNexttimerbuffer"));
        game.ClaimReward();
        RestartAnHourEarlier();
        game.Click("main.missions");
        // Going back an hour would leave 61 minutes if the saved end were taken as it stands; the
        // remainder is capped at the full minute instead.
        Assert.Equal("00 H : 01 M : 00 S", game.Text("missions.countdown"));

        game.Away(61);
        game.Wait(0.1);
        Assert.False(game.Shown("missions.countdown"));

        void RestartAnHourEarlier()
        {
            // The clock moves while the game is closed, so the game meets the jump at launch and
            // not in a running frame.
            game.Quit();
            game.Clock.Shift(TimeSpan.FromHours(-1));
            game.Launch();
        }
    }

    [Fact]
    public void The_last_claim_starts_no_pause_and_leaves_the_closing_popup()
    {
        using var game = MissionGame.At(37, finished: true);
        game.ClaimReward();

        game.Click("main.missions");
        game.AssertLegible();
        game.Click("missions.close");

        Assert.Equal(0, game.Number("missionNexttimerbuffer"));
        Assert.Equal(1, game.Number("eventmissioncomplete"));
    }
}
