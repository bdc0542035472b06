/*
 * Checks what a launch writes into the save: the starting values of a new game, the first prize by
 * device, the reset after an unfinished tutorial, and the percentages of an older save. The tests
 * start a TestGame, with an altered device or save where needed, and then read entries by their
 * stored key names. Those names and the kind of value, text or number, are part of what is
 * checked, so renaming a key breaks existing saves as well as these tests.
 */
using Velcastra.Game.Ads;

namespace Velcastra.Tests.Core;

public class StartUpTests
{
    [Fact]
    public void A_first_launch_seeds_the_save()
    {
        using var game = TestGame.New();

        (string Key, object Value)[] expected =
        [
            ("gamescore", "10000"), ("tatalreput", "1"), ("totalhrs", "60"), ("totalcapacity", "100"), ("timeronlyonce", 3),
            ("territoriesPrice28", "330000000000000000000000"), ("doubleterritoriesBenifit6", "833"), ("newGameRESLabel28", "-"),
            ("reputationPrice28", "18000000000000000000000000000000000"), ("reputationBenifit15", "1aa"), ("reputationLevel0", "1"),
            ("reputationLevel1", "0"), ("operationsBenifit12", "20000000000"), ("bongPriceValue6", 5), ("prestigebongvalue35", 0),
            ("finalprestigebongvalue35", "0"), ("missionindicator", "0"), ("customizewatchadtimer", 1800), ("playforonemillion", 1),
            ("magicballTwelveAdtimer", 43200), ("moneypersecondplusfiftyfive", 0), ("sysStringcomment", "0"), ("firsttime4rd", 1),
        ];
        // Text is compared with text and numbers with numbers, so "0" and 0 are different results.
        // A missing key yields null and fails.
        Assert.All(expected, entry =>
            Assert.Equal(entry.Value, game.Get(entry.Key) is { } held ? held.IsText ? held.Text : held.Number : null));
        // Accepts 280 to 319 followed by fifteen zeros, stored as text.
        Assert.Matches("^(2[89]|3[01])[0-9]0{15}$", game.Get("fbiride1")?.Text);
        Assert.Equal(["gamelaunch.earth", "L1.earth"], game.TakeEvents());
    }

    /// <summary>
    /// Memory decides on Android, where 1899 MB is just too little and 1900 MB is enough. The iOS
    /// row keeps its prize with only 1000 MB.
    /// </summary>
    [Theory]
    [InlineData(StoreVariant.Android, 1899, PrizeSlotState.Used)]
    [InlineData(StoreVariant.Android, 1900, PrizeSlotState.OnOffer)]
    [InlineData(StoreVariant.Ios, 1000, PrizeSlotState.OnOffer)]
    public void Small_devices_start_without_the_first_prize(StoreVariant variant, int memory, PrizeSlotState state)
    {
        using var game = TestGame.New(TestGame.Phone with { Variant = variant, MemoryMb = memory });

        Assert.Equal((int)state, game.Save[PrizeKeys.Slot(1)]);
    }

    /// <summary>
    /// The changed cash and name must both be gone after the restart: the cash is back at its
    /// starting 10000 and the name has no entry.
    /// </summary>
    [Fact]
    public void Leaving_before_the_tutorial_ends_starts_over()
    {
        using var game = TestGame.New();
        game.Game.Wallet.Cash = 5;
        game.Save[CoreKeys.CompanyName] = "Gone";

        game.Restart();
        game.Quit();

        Assert.Equal("10000", game.Get("gamescore")?.Text);
        Assert.Null(game.Get("playername"));
    }

    /// <summary>
    /// A first launch stores firsttime4rd as 1, so the 0 here marks a save whose totals are still
    /// to be rebuilt. The results fit 50 + 30 + 3 × 5 = 95 for perclick and 30 + 4 × 5 = 50 for
    /// perhour. The remaining entries must leave persecond and percapacity at 0.
    /// </summary>
    [Fact]
    public void A_save_from_before_the_prize_cycle_has_its_percentages_rebuilt()
    {
        using var game = TestGame.Returning(save =>
        {
            (string Key, int Value)[] old =
            [
                ("firsttime4rd", 0), ("moneyperclickplusfifty", 1), ("moneyperclickplusthirty", 1), ("donutMatchmoneyperclicktwohours", 1),
                ("bongBarValue0", 3), ("operationPerHourplusthirty", 1), ("bongBarValue2", 4), ("operationCapacityplusfive", 2),
                ("bongBarValue1", 5),
            ];
            foreach (var (key, value) in old) save[new IntKey(key)] = value;
        });

        string[] totals = ["perclick", "persecond", "perhour", "percapacity"];
        Assert.Equal([95, 0, 50, 0], totals.Select(key => game.Get(key)!.Value.Number));
    }
}
