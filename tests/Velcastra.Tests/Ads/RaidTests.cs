/*
 * Follows a raid from its announcement through the choice of a card to the settled verdict, with
 * kills and restarts on the way. A test lets the raid meter or the test tool bring the raid, or
 * starts with a verdict already pending in the save, as At does. Improve plays the video that
 * betters a verdict; raid.red then takes a penalty, and raid.green plays wildcards against it or
 * accepts a verdict that costs nothing. The number in a trackfbi key tells the verdicts apart, and
 * the key returns to 0 once the verdict is settled.
 */
using Velcastra.Game.Ads;
using Velcastra.Game.Progression;

namespace Velcastra.Tests.Ads;

public class RaidTests
{
    [Fact]
    public void A_raid_waits_for_the_block_to_lift_comes_once_for_all_thresholds_passed_and_survives_kills()
    {
        // The meter already stands at the second threshold while raids are blocked, so two raids
        // are due at the same time.
        using var game = AdGame.Start(arrange: save =>
            (save[CoreKeys.RaidMeter], save[CoreKeys.RaidsBlocked]) = (save[RaidThreshold.All[1].Key], true));
        Assert.False(game.Shown("raid.start"));

        game.Click("main.product");
        game.Wait(0.6);
        game.AssertLegible();
        // Both passed thresholds are marked and the third is not, yet a single announcement stands
        // for the two.
        Assert.Equal([1, 1, 0], Enumerable.Range(1, 3).Select(raid => game.Number($"fbi{raid}")));
        Assert.Equal(["raid.start"], game.Controls());
        game.Kill();
        game.Launch();
        Assert.Equal(["raid.start"], game.Controls());

        game.Click("raid.start");
        game.AssertLegible();
        game.Click("raid.card.2");
        game.Wait(0.3);
        // Which verdict lies under the card is not known beforehand, so its text is noted here and
        // has to be the same after the kill.
        var verdict = game.Text("raid.verdict");
        game.Kill();
        game.Launch();
        game.Wait(1);

        Assert.Equal((verdict, false), (game.Text("raid.verdict"), game.Shown("raid.start")));
    }

    /// <summary>
    /// Of 1000 in cash and in income, verdict 1 takes 70%, 4 takes 20% and 5 takes 40%, and the
    /// video halves that. Averting them costs 5, 2 and 3 wildcards. Verdict 2 adds 25%, or 50%
    /// after its video. Verdict 3 changes nothing, hence its stake of 0.
    /// </summary>
    [Theory]
    [InlineData(1, null, "raid.red", 700, 300, 5, "penalty.button.earth")]
    [InlineData(4, null, "raid.red", 200, 800, 5, "penalty.button.earth")]
    [InlineData(5, null, "raid.red", 400, 600, 5, "penalty.button.earth")]
    [InlineData(1, "raid.halve", "raid.red", 350, 650, 5, "penalty.button.earth")]
    [InlineData(4, "raid.halve", "raid.red", 100, 900, 5, "penalty.button.earth")]
    [InlineData(5, "raid.halve", "raid.red", 200, 800, 5, "penalty.button.earth")]
    [InlineData(1, null, "raid.green", 700, 1000, 0, "")]
    [InlineData(4, null, "raid.green", 200, 1000, 3, "")]
    [InlineData(5, null, "raid.green", 400, 1000, 2, "")]
    [InlineData(2, null, "raid.green", 250, 1250, 5, "claimbonus.earth")]
    [InlineData(2, "raid.double", "raid.green", 500, 1500, 5, "claimbonus.earth")]
    [InlineData(3, null, "raid.green", 0, 1000, 5, "")]
    public void A_verdict_is_settled_as_it_was_shown(
        int verdict, string? video, string button, int stake, int left, int wildcards, string sent)
    {
        using var game = At(verdict, wildcards: 5);
        if (video is not null) Improve(game, video);
        (game.Game.Wallet.Cash, game.Game.Income.PerSecond.Amount, game.Game.Wallet.RaidMeter) = (1000, 1000, 77);
        game.TakeEvents();
        game.AssertLegible();
        if (stake > 0) Assert.Equal(($"$ {stake}", $"$ {stake}"), (game.Text("raid.cash"), game.Text("raid.income")));

        game.Click(button);

        game.AssertLegible();
        Assert.Equal((left, left, 0), (game.Game.Wallet.Cash, game.Game.Income.PerSecond.Amount, game.Game.Wallet.RaidMeter));
        Assert.Equal((wildcards, 0, sent), (game.Number("wildcards"), game.Number($"trackfbi{verdict}"), string.Concat(game.TakeEvents())));
        // Verdict 3 closes with the button itself; the others show a result that has to be
        // confirmed first.
        if (stake > 0) game.Click("raid.ok");
        Assert.False(game.Game.Panels.AnyPopupOpen);
    }

    [Fact]
    public void Too_few_wildcards_empty_the_meter_but_settle_nothing_and_a_restart_forgets_the_video()
    {
        using var game = At(verdict: 1, wildcards: 4);
        Improve(game, "raid.halve");
        game.Game.Wallet.RaidMeter = 77;

        // Verdict 1 costs 5 wildcards and 4 are owned, so none is spent. The halved stake is 35%
        // of 10,000; after the restart it is 70% again and the video has its countdown back.
        game.Click("raid.green");
        game.AssertLegible();
        game.Click("raid.back");
        Assert.Equal((0, "4", "$ 3.50K"), (game.Game.Wallet.RaidMeter, game.Text("raid.owned"), game.Text("raid.cash")));

        game.Restart();
        Assert.Equal(("$ 7.00K", "2"), (game.Text("raid.cash"), game.Text("raid.halve.wait")));
    }

    [Fact]
    public void A_raid_that_came_over_unsettled_verdicts_resumes_with_its_announcement_and_then_the_highest_of_them()
    {
        using var game = AdGame.Start(arrange: save =>
            save[new FlagKey("trackfbi")] = save[Verdict.Guilty.Pending] = save[Verdict.Plea.Pending] = true);

        game.Click("raid.start");
        game.Click("raid.red");

        // Losing 20% of 10,000 shows that verdict 4 was settled, since verdict 1 would have left
        // 3000. The marks of both are cleared all the same.
        Assert.Equal((8000, 0, 0), (game.Game.Wallet.Cash, game.Number("trackfbi1"), game.Number("trackfbi4")));
    }

    [Theory]
    [InlineData(12, "5pcs.earth", 8)]
    [InlineData(13, "20pcs.earth", 23)]
    public void A_wildcard_pack_is_there_at_once_to_be_played(int item, string sent, int owned)
    {
        using var game = At(verdict: 1, wildcards: 3);
        // Three wildcards are too few for verdict 1, so this click leads to the packs. The small
        // pack makes 3 + 5 = 8, of which playing takes 5.
        game.Click("raid.green");
        game.TakeEvents();

        game.Click($"store.item.{item}");

        Assert.Equal(($"{owned}", true), (game.Text("raid.owned"), game.Game.AdFree.IsOwned));
        Assert.Equal([sent, $"{sent}.success"], game.TakeEvents());
        game.Click("raid.back");
        game.Click("raid.green");
        Assert.Equal(owned - 5, game.Number("wildcards"));
    }

    [Fact]
    public void A_video_reported_after_the_penalty_was_taken_does_not_bring_the_raid_back()
    {
        using var game = At(verdict: 4, wildcards: 0, answer: "late");
        game.Wait(1.1);
        Assert.False(game.Shown("raid.green"));
        game.Watch("raid.halve");

        // The penalty is taken while the video's answer is still outstanding, and the 30 s
        // afterwards give that answer time to arrive.
        game.Click("raid.red");
        game.Click("raid.ok");
        game.Wait(30);

        Assert.Equal((false, 0), (game.Shown("raid.ok"), game.Number("trackfbi4")));
    }

    [Fact]
    public void The_test_tool_writes_no_raid_key_and_any_verdict_can_lie_under_one_card()
    {
        using var game = AdGame.Start(device: TestGame.Phone with { IsTestMode = true });
        var verdicts = new HashSet<string>();

        for (var raid = 0; raid < 30; raid++)
        {
            game.Click("test.raid");
            Assert.Equal((0, 0), (game.Number("trackfbi"), game.Number("fbi1")));
            game.Click("raid.start");
            // Picking the same card in each round means that all five verdicts have to turn up
            // under it. Close then ends the round without settling it, which frees the screen for
            // the next.
            game.Click("raid.card.1");
            verdicts.Add(game.Text("raid.verdict"));
            game.Game.Raid.Close();
        }

        Assert.Equal(5, verdicts.Count);
    }

    /// <summary>
    /// Marks the verdict as pending in the save, so the launch goes straight to it and no card has
    /// to be picked.
    /// </summary>
    private static TestGame At(int verdict, int wildcards, string answer = "once") => AdGame.Start("main", answer: answer, arrange: save =>
        (save[new IntKey($"trackfbi{verdict}")], save[Wildcards.Key]) = (1, wildcards));

    /// <summary>
    /// Needs an open verdict whose video has not been watched. The wait lets the button's countdown
    /// pass, and the button must be gone afterwards because a verdict can be improved only once.
    /// </summary>
    private static void Improve(TestGame game, string button)
    {
        game.Wait(1.1);
        game.Watch(button);
        game.AssertLegible();
        game.Click("raid.ok");
        Assert.False(game.Shown(button));
    }
}
