/*
 * Checks the prestige offer: which tier is offered, what it pays, what a restart resets and what
 * it keeps. Most tests reach the tier's cash target and then go through Restart, which opens the
 * offer, asks for the restart and confirms it. The largest test compares three snapshots of the
 * save, from the first day, before the restart and after it, to sort keys into renewed, changed
 * and kept. Others cover a game killed during the question, perks and boosts in a new company, and
 * a payout without a restart.
 */
using System.Text.RegularExpressions;
using Velcastra.Game.Ads;
using Velcastra.Game.Missions;
using Velcastra.Game.Progression;
using Velcastra.Game.Upgrades;

namespace Velcastra.Tests.Progression;

public class PrestigeTests
{
    /// <summary>
    /// The target of the lowest tier, whose keys carry number 35 and slot 9.
    /// </summary>
    private static readonly BigAmount FirstTarget = BigAmount.Pow(10, 12);

    /// <summary>
    /// The target is ten to the given power. Number and slot are the tier's indexes in the save
    /// keys: number for the marks of the question and its answer, slot for the drawn cash.
    /// </summary>
    [Theory]
    [InlineData(12, "$ 1.00T", 10, 35, 9)]
    [InlineData(15, "$ 1.00aa", 15, 20, 12)]
    [InlineData(18, "$ 1.00ab", 20, 5, 15)]
    [InlineData(21, "$ 1.00ac", 25, 26, 18)]
    [InlineData(24, "$ 1.00ad", 30, 11, 21)]
    [InlineData(27, "$ 1.00ae", 40, 32, 24)]
    [InlineData(30, "$ 1.00af", 45, 17, 27)]
    [InlineData(33, "$ 1.00ag", 50, 2, 30)]
    [InlineData(36, "$ 1.00ah", 55, 23, 33)]
    [InlineData(38, "$ 100ah", 60, 1, 35)]
    public void Each_tier_opens_at_its_target_and_pays_points_and_drawn_cash(int power, string target, int points, int number, int slot)
    {
        // One short of the target, so the offer can be read but closing it is the only control.
        using var game = TestGame.Returning(save => save[CoreKeys.Cash] = BigAmount.Pow(10, power) - 1);
        game.Click("main.prestige");
        Assert.Equal((target, $"{points}"), (game.Text("prestige.target"), game.Text("prestige.points")));
        Assert.Equal(["prestige.close"], game.Controls());

        game.Click("prestige.close");
        game.Game.Wallet.Cash += 1;
        // The cash is drawn before the restart, so it is read here to be compared with what is
        // paid.
        var reward = game.Get($"finalprestigebongvalue{slot}")!.Value.Text;
        Restart(game);

        // The draw is five to nine tenths of the target: for power 12, a digit from 5 to 9
        // followed by eleven zeros.
        Assert.Matches($"^[5-9]0{{{power - 1}}}$", reward);
        // The old cash is gone, and the new company owns exactly the drawn sum.
        Assert.Equal((reward, points), (game.Get("gamescore")?.Text, game.Get("totalbongs")?.Number));
        Assert.Equal((1, 2), (game.Get($"restart{number}Click")?.Number, game.Get($"restartYes{number}Click")?.Number));
        Assert.Equal(["restart.earth", "restart_yes.earth"], game.TakeEvents());
    }

    /// <summary>
    /// The lowest untaken target above the cash comes first: 10^13 leads to 15, and 10^32 with 33
    /// and 36 taken leads to 38. If none is left above, the highest untaken one below is offered:
    /// with 38 taken too, 10^32 falls back to 30.
    /// </summary>
    [Theory]
    [InlineData(13, new int[0], 15)]
    [InlineData(3, new[] { 12, 15 }, 18)]
    [InlineData(37, new int[0], 38)]
    [InlineData(50, new int[0], 38)]
    [InlineData(50, new[] { 38, 36 }, 33)]
    [InlineData(32, new[] { 33, 36 }, 38)]
    [InlineData(32, new[] { 33, 36, 38 }, 30)]
    public void The_offer_follows_the_cash_and_the_tiers_taken(int cashPower, int[] takenPowers, int offeredPower)
    {
        var save = new SaveData([]);
        foreach (var tier in PrestigeTier.All) save[PrestigeKeys.Taken(tier.Number)] = takenPowers.Contains(tier.TargetPower);

        Assert.Equal(offeredPower, PrestigeTier.Pick(save, BigAmount.Pow(10, cashPower))?.TargetPower);
    }

    [Fact]
    public void A_restart_gives_back_the_first_days_save_but_for_what_lasts()
    {
        using var game = TestGame.Returning(save => save[PhoneKeys.DesignOffered(0)] = true);
        // Taken before any play, as the measure of what a renewed value looks like.
        var firstDay = Snapshot(game);
        game.Save[RaidThreshold.All[0].Happened] = true;
        game.Game.Wallet.Cash = FirstTarget;
        Play(game, "main.menu", "lists.tab.operations", "operations.buy.0", "operations.buy.1", "lists.tab.staff", "staff.buy.0");
        Play(game, "lists.tab.territories", "territories.buy.0", "lists.close", "main.product");
        game.Away(600);
        game.RiseTo(27);
        game.Game.Panels.Close(Panel.LevelGift);
        Arrange(game.Save);
        var before = Snapshot(game);

        Restart(game);
        var after = Snapshot(game);

        var changed = after.Keys.Where(key => Is(before, key) != after[key]).ToList();
        // A key is renewed if the restart changed it back to its first day's value. Changed keys
        // that are not renewed are the marks of the prestige itself, and kept keys are those the
        // restart left different from the first day.
        var renewed = changed.Where(key => Is(firstDay, key) == after[key]).ToList();
        var kept = after.Keys.Except(changed).Where(key => Is(firstDay, key) != after[key] && IsState(key));
        // Both lists are exact, so a new save key that survives or is altered by a restart fails
        // here until it is added to the right list.
        Assert.Equal(
            "fbiride# finalprestigebongvalue# firstRestart gamescore prestigebongs# prestigebongvalue# prestigelevel restart#Click "
            + "restartYes#Click totalbongs",
            Families(changed.Except(renewed).Where(IsState)));
        Assert.Equal(
            "completed# completedmission# completedmission#task# employeeinfoname# missiontocomplete# purchasednoads spinnumbercount# "
            + "tempCustBtn# wildcards",
            Families(kept));
        // Samples that prove the restart did reset something, since the two lists above do not
        // show what was renewed.
        Assert.All(["territoriesLevel0", "StudentClick", "totalhrs", "earnedvalue", "fbi1"], key => Assert.Contains(key, renewed));

        game.Click("prestige.done");
        game.RiseTo(27);
        Assert.False(game.Shown("gift.claim"));
        // The gifts already granted outlast the restart, so the second climb brings no spins, and
        // levels 7, 10 and 19 add nothing to the income per tap.
        Assert.Equal((0, 0), (game.Game.Spins.Count, game.Game.Income.PerTap.BonusPercent));

        // What the player has done besides building this company: missions, names and purchases.
        static void Arrange(SaveData save)
        {
            var (first, target) = (MissionTable.All[0], MissionTable.All[4].Tasks[1]);
            foreach (var task in first.Tasks) save[MissionKeys.Done(task)] = save[MissionKeys.Marked(task)] = true;
            (save[MissionKeys.Claimed(first.Number)], save[MissionKeys.Target(target)]) = (true, 7);
            (save[StaffKeys.Name(3)], save[CoreKeys.NoAds]) = ("Zoe", true);
        }

        // A key that is missing from a snapshot counts as 0, so one that first appears with the
        // value 0 is no change.
        static string Is(Dictionary<string, string> save, string key) => save.GetValueOrDefault(key, "0");
        // Leaves out keys that begin with sysString or contain timer or .earth, so that the lists
        // hold neither running times nor events.
        static bool IsState(string key) => !Regex.IsMatch(key, @"^sysString|timer|\.earth");
        // Digits become #, so numbered keys fold into one name, such as restart35Click into
        // restart#Click. The ordinal order keeps the text the same under every culture.
        static string Families(IEnumerable<string> keys) =>
            string.Join(' ', keys.Select(key => Regex.Replace(key, @"\d+", "#")).Distinct().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_question_left_open_by_a_kill_does_not_restart_the_company_a_second_time()
    {
        using var game = TestGame.Returning(save => save[CoreKeys.Cash] = FirstTarget);
        game.Click("main.prestige");
        game.Click("prestige.restart");
        game.Wait(0.3);
        // The game ends with the question for the first tier asked but not answered.
        game.Kill();
        game.Edit(save => save[CoreKeys.Cash] = FirstTarget * 1000);
        game.Launch();

        Restart(game);

        // Only the second tier is paid, 15 points and not 10 + 15, and the first tier has no mark
        // from its unanswered question.
        Assert.Equal((2, 15, null), (game.Game.Prestige.Count, game.Game.Perks.Points, game.Get("restart35Click")));
        Assert.Equal("0", game.Get("finalprestigebongvalue9")?.Text);
        Assert.True(game.Game.Wallet.Cash > FirstTarget);
    }

    [Fact]
    public void A_new_company_starts_with_its_perks_and_a_running_boost()
    {
        using var game = TestGame.Returning(save =>
        {
            save[CoreKeys.Cash] = FirstTarget;
            save[PerkKeys.Percent(Perk.IncomePerTap)] = save[PerkKeys.Percent(Perk.TerritoryPrices)] = 10;
            save[PerkKeys.Percent(Perk.IncomePerSecond)] = 5;
            save[BoostKeys.PerTap.Running] = 1;
            save[BoostKeys.PerTap.Countdown.Seconds] = 3600;
        });

        Restart(game);

        // Of the 35%, the perk gives 10% and the running boost the other 25%; once the boost has
        // ended, 10% remains.
        Assert.Equal(("$ 1 + 35%", "$ 0 + 5%"), (game.Text("main.perTap"), game.Text("main.perSecond")));
        Assert.Equal("24", game.Get("territoriesPrice0")?.Text);

        game.Away(3601);
        game.Wait(0.1);
        Assert.Equal("$ 1 + 10%", game.Text("main.perTap"));
    }

    [Fact]
    public void After_a_no_the_last_tier_is_paid_out_once_without_a_restart_and_the_offers_end()
    {
        using var game = TestGame.Returning(save =>
        {
            (save[CoreKeys.Cash], save[CoreKeys.IncomePerTap]) = (FirstTarget, 7);
            // Leaves the first tier as the only one to offer, so that its payout ends the offers.
            foreach (var tier in PrestigeTier.All.Skip(1)) save[PrestigeKeys.Taken(tier.Number)] = true;
        });
        game.Click("main.prestige");
        game.Click("prestige.restart");
        game.Click("prestige.no");
        Assert.Equal(0, game.Get("restartYes35Click")?.Number);
        Assert.Equal(["restart.earth", "restart_no.earth"], game.TakeEvents());

        game.Click("prestige.payout");
        // A second payout must change nothing; the cash and the points below count it once.
        game.Game.Prestige.PayOut();
        game.AssertLegible();
        Assert.Equal(FirstTarget + game.Save[PrestigeKeys.SlotCash(9)], game.Game.Wallet.Cash);
        // Paying out gives 5 points, half of the 10 for a restart. The income per tap is still 7,
        // so the company was not reset.
        Assert.Equal((5, 2, "$ 7"), (game.Game.Perks.Points, game.Game.Prestige.Count, game.Text("main.perTap")));
        game.Click("prestige.done");

        game.Click("main.prestige");
        game.AssertLegible();
        Assert.True(game.Shown("prestige.complete"));
        game.Click("prestige.done");
        game.Click("main.perks");
    }

    /// <summary>
    /// Has to start where the prestige button can be clicked, and leaves the final message open,
    /// which prestige.done closes.
    /// </summary>
    private static void Restart(TestGame game) => Play(game, "main.prestige", "prestige.restart", "prestige.yes");

    private static void Play(TestGame game, params string[] controls)
    {
        foreach (var control in controls)
        {
            game.Click(control);
            game.AssertLegible();
        }
    }

    /// <summary>
    /// Text is put in quotes, so the text '0' and the number 0 count as different values.
    /// </summary>
    private static Dictionary<string, string> Snapshot(TestGame game) =>
        game.SavedValues().ToDictionary(pair => pair.Key, pair => pair.Value.IsText ? $"'{pair.Value.Text}'" : $"{pair.Value.Number}");
}
