/*
 * Checks when the game counts a task and when it holds one back: below level two, ahead of its
 * mission, during the pause after a claim, and at the limits of tap challenges and collects. The
 * tests bring about the condition at the wrong moment first, read the saved flags, and then let
 * the right moment come. Flags are read after a wait where the check runs with the passing of
 * time.
 */
using Velcastra.Game.Missions;
using Velcastra.Game.Upgrades;

namespace Velcastra.Tests.Missions;

public class TaskGateTests
{
    [Fact]
    public void Nothing_is_checked_at_level_one_and_level_two_brings_the_icon_the_prices_and_one_introduction()
    {
        using var game = MissionGame.At(1, arrange: save =>
        {
            (save[CoreKeys.Level], save[StorageKeys.ProductionPerHour]) = (1, 400);
            save[MissionKeys.Introduced] = false;
        });
        // The taps, the 31 seconds and the saved production would each serve a task of mission 1,
        // so the level alone holds them back.
        game.Tap(200);
        game.Wait(31);
        Assert.False(game.Shown("main.missions"));
        Assert.DoesNotContain(MissionTable.Tasks, game.Game.MissionChain.IsDone);

        game.Save[CoreKeys.Level] = 2;
        game.Game.Panels.Open(Panel.LevelGift);
        game.Wait(6);
        Assert.Equal(1, game.Number("completedmission1task3"));
        // The check already runs behind the open level gift, but the icon and its introduction
        // wait until that panel is closed.
        Assert.Equal(0, game.Number("missionIcon"));

        game.Game.Panels.Close(Panel.LevelGift);
        game.Game.Wallet.Cash = 5000;
        game.Wait(5.4);
        game.AssertLegible();
        game.Click("missions.introOk");
        game.Restart();
        game.Wait(6);
        game.Click("main.missions");
        // The price is three times the 1000 held when level two came, not three times the 5000 set
        // later. That the icon could be clicked after the restart shows that no second
        // introduction stood in the way.
        Assert.Equal("$ 3.00K", game.Text("missions.skip.2"));
    }

    [Fact]
    public void A_task_reached_ahead_of_its_mission_is_kept_silently_and_counted_when_that_comes_up()
    {
        using var game = MissionGame.At(4, finished: true);

        game.Buy(StaffRole.All[2]);
        Assert.False(game.Shown("missions.notice"));
        game.ClaimReward();
        game.Away(62);
        game.Click("main.missions");

        Assert.Equal(1, game.Number("missionindicator"));
        // Skip button 3 is missing because the early purchase already counts for that task.
        Assert.Equal(["missions.skip.1", "missions.skip.2", "missions.close"], game.Controls());
    }

    [Theory]
    [InlineData(768, 1024)]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2160)]
    public void The_notice_of_a_done_task_leaves_the_cash_and_an_open_popup_in_view(int width, int height)
    {
        using var game = MissionGame.At(5, device: TestGame.Phone with { Screen = new(width, height) });
        game.Click("main.missions");

        game.Buy(StaffRole.All[2]);
        game.Wait(0.5);

        // Vertical positions grow downward, so the notice lies above both the cash and the close
        // button.
        Assert.All(["main.cash", "missions.close"], id => Assert.True(game.Where("missions.notice").Bottom < game.Where(id).Top));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_target_passed_during_the_pause_takes_one_more_level_and_says_so_to_the_end(bool isSkipped)
    {
        using var game = MissionGame.At(4, finished: true, save => save[TerritoryKeys.Level(5)] = 12);
        game.ClaimReward();
        // The claim fixes the target two above the current level: 12 + 2 = 14. The two levels
        // bought in the pause reach it, so it moves to 15 when the mission comes up.
        Assert.Equal(14, game.Number("missiontocomplete52"));

        game.Buy(Territory.All[5], levels: 2);
        game.Wait(61);
        game.Click("main.missions");
        Assert.Equal(0, game.Number("completedmission5task2"));
        Assert.Equal("Upgrade Tokyo to level 15", game.Text("missions.task.2"));

        if (isSkipped)
        {
            game.Game.Wallet.Cash = BigAmount.Pow(10, 9);
            game.Click("missions.skip.2");
            game.Click("missions.skipYes");
        }
        else game.Buy(Territory.All[5]);

        Assert.Equal(1, game.Number("completedmission5task2"));
        Assert.Equal("Upgrade Tokyo to level 15", game.Text("missions.notice"));
        // A skip leaves the territory at level 14, yet the text keeps asking for 15, as it did
        // before the task was done.
        Assert.Equal("Upgrade Tokyo to level 15", game.Text("missions.task.2"));
    }

    [Fact]
    public void The_pause_holds_back_idle_time_and_a_threshold_which_counts_when_it_is_over()
    {
        using var game = MissionGame.At(5, finished: true, save => save[CoreKeys.Cash] = 150_000);
        game.ClaimReward();

        game.Wait(59);
        Assert.Equal(0, game.Number("completedmission6task1"));
        game.Wait(3);
        Assert.Equal(1, game.Number("completedmission6task1"));
        // Idle time starts with the end of the pause: 62 untouched seconds have passed, but just
        // the last few count here, while the cash threshold is met at once.
        Assert.Equal(0, game.Number("completedmission6task3"));
    }

    /// <summary>
    /// The first tap starts the clock and the 121st decides, so the limit lies between 89.5 and
    /// 90.5 seconds. A late 121st tap is used up by the failed try: 120 more are not enough, and
    /// one further tap completes the new one.
    /// </summary>
    [Theory]
    [InlineData(89.5, 1)]
    [InlineData(90.5, 0)]
    public void A_tap_challenge_is_judged_when_its_count_is_reached_and_a_late_one_starts_afresh(double seconds, int done)
    {
        using var game = MissionGame.At(1);

        game.Click("main.product");
        game.Tap(119);
        game.Wait(seconds);
        Assert.Equal(0, game.Number("completedmission1task1"));
        game.Click("main.product");
        game.Wait(1);
        Assert.Equal(done, game.Number("completedmission1task1"));

        game.Tap(120);
        game.Wait(1);
        Assert.Equal(done, game.Number("completedmission1task1"));
        game.Game.TapChallenges.CountTap();
        game.Wait(1);
        Assert.Equal(1, game.Number("completedmission1task1"));
    }

    [Theory]
    [InlineData("storage.collect", 64_000, 0)]
    [InlineData("storage.double", 34_000, 1)]
    public void The_collect_bonus_counts_toward_a_task_only_in_a_doubled_collect(string button, int content, int done)
    {
        using var game = MissionGame.At(6, arrange: save =>
        {
            save[StorageKeys.Content] = save[StorageKeys.Capacity] = content;
            (save[PerkKeys.Level(Perk.Capacity)], save[PerkKeys.Percent(Perk.Capacity)]) = (2, 10);
        });

        game.Wait(1);
        game.Watch(button);

        // The storage is empty in both rows, so the collect did take place and a task left undone
        // is not due to a missed click.
        Assert.Equal(0, game.Game.Storage.Content);
        Assert.Equal(done, game.Number("completedmission6task2"));
    }
}
