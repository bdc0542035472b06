/*
 * Drives a whole game through its buttons and checks what purchases, prestige payouts and the
 * video row do to the save, the wallet, the open panels and the reported events. Most tests start
 * with InStore, which launches a returning player, opens the store and empties the event queue, so
 * that a later TakeEvents holds only what the test caused. ChangesOf compares the saved entries
 * before and after one click. Every game is disposed at the end of its test, which also fails on
 * missing terms.
 */
using System.Text.RegularExpressions;
using Velcastra.Game.Ads;
using Velcastra.Game.Progression;
using Velcastra.Game.Store;
using Velcastra.Tests.Upgrades;

namespace Velcastra.Tests.Store;

public class StoreTests
{
    /// <summary>
    /// Bands include their upper bound: 20000000000 still pays 2M for the first pack, and one more
    /// pays 200B. Negative cash pays nothing.
    /// </summary>
    [Theory]
    [InlineData("0", "2M 6M 1B 10B", "2e6 6e6 1e9 1e10")]
    [InlineData("20000000000", "2M 6M 1B 10B", "2e6 6e6 1e9 1e10")]
    [InlineData("20000000001", "200B 600B 1aa 10aa", "2e11 6e11 1e15 1e16")]
    [InlineData("20000000000000001", "200aa 600aa 100ab 1ad", "2e17 6e17 1e20 1e24")]
    [InlineData("20000000000000000000000000000", "200ac 600ac 100ad 1ae", "2e23 6e23 1e26 1e27")]
    [InlineData("20000000000000000000000000001", "200ae 600ae 100af 1ag", "2e29 6e29 1e32 1e33")]
    [InlineData("-5", "0 0 0 0", "0e0 0e0 0e0 0e0")]
    public void A_cash_pack_pays_what_its_row_shows_for_the_money_band(string cash, string labels, string amounts)
    {
        using var game = InStore();
        foreach (var (index, (label, amount)) in labels.Split(' ').Zip(amounts.Split(' ')).Index())
        {
            // Set again for each row, since the purchase before it raised the cash: from
            // 20000000000, the 2M of the first pack would already move the second into the next
            // band.
            game.Game.Wallet.Cash = BigAmount.Parse(cash);
            Assert.Equal(label, game.Text($"store.amount.{index + 1}"));

            game.Click($"store.item.{index + 1}");

            // The amount is one digit, an "e" and the exponent, so "6e11" gives 6 * 10^11 and
            // "0e0" gives 0. A first factor of two digits would be misread.
            var expected = int.Parse(amount[..1]) * BigAmount.Pow(10, int.Parse(amount[2..]));
            Assert.Equal(expected, game.Game.Wallet.Cash - BigAmount.Parse(cash));
            Assert.Equal($"$ {label} in cash", game.Text("store.thanks.line.0"));
            game.Click("store.thanks");
        }
    }

    /// <summary>
    /// The changes stand in sorted order, as ChangesOf returns them. The player starts with 10000
    /// in cash, so the first pack leaves 2010000 and the doubled balance is 20000.
    /// </summary>
    [Theory]
    [InlineData(1, "creditboost", "gamescore=2010000 noFbiOnpurchase=1 purchasednoads=1")]
    [InlineData(2, "extraboost", "gamescore=6010000 noFbiOnpurchase=1 purchasednoads=1")]
    [InlineData(3, "crazyboost", "gamescore=1000010000 noFbiOnpurchase=1 purchasednoads=1")]
    [InlineData(4, "supercrazyboost", "gamescore=10000010000 noFbiOnpurchase=1 purchasednoads=1")]
    [InlineData(5, "autoclicker", "magicautoclick60Sec=1 purchasednoads=1")]
    [InlineData(7, "doublebalance", "gamescore=20000 noFbiOnpurchase=1 purchasednoads=1")]
    [InlineData(9, "doublefarmproduction", "earnedvalue=14 noFbiOnpurchase=1 purchasednoads=1 totalcapacity=200 totalhrs=120")]
    [InlineData(10, "removeads", "purchasednoads=1")]
    public void An_item_changes_its_own_keys_and_no_others(int number, string stem, string changes)
    {
        // A known content of 7 makes the doubling visible as earnedvalue=14.
        using var game = InStore(save => save[StorageKeys.Content] = 7);

        Assert.Equal(changes, string.Join(' ', ChangesOf(game, $"store.item.{number}")));
        Assert.Equal([$"{stem}.earth", $"{stem}.earth.success"], game.TakeEvents());
        // The bought row stays marked in each case, but the auto clicker, row 5, also closes the
        // store.
        Assert.Equal((number, number != 5), (game.Game.Shop.MarkedRow, game.Game.Panels.IsOpen(Panel.Store)));
        game.AssertLegible();
    }

    [Fact]
    public void The_income_doubling_reaches_every_territory_and_leaves_the_ads_on()
    {
        using var game = InStore(save => save[CoreKeys.IncomePerSecond] = 21);

        var changes = ChangesOf(game, "store.item.8");

        Assert.Equal(2 * 29, changes.Count(change => change.Contains("territoriesBenifit")));
        // An income of 21 becomes 42. The exact list also proves that purchasednoads is not
        // written, which is how the ads stay on.
        Assert.Equal(["noFbiOnpurchase=1", "territorytotal=42"], changes.Where(change => !change.Contains("territoriesBenifit")));
        Assert.Equal(["doublemoneysec.earth", "doublemoneysec.earth.success"], game.TakeEvents());
    }

    /// <summary>
    /// The two places differ at the limit: at 1900 MB the store has the auto clicker rows, while
    /// the operations list offers item 6 only from 1901.
    /// </summary>
    [Theory]
    [InlineData(1899, false, 9)]
    [InlineData(1900, true, 9)]
    [InlineData(1901, true, 6)]
    public void Small_devices_are_offered_no_auto_clicker(int memoryMb, bool inStore, int inOperations)
    {
        using var game = OpenList.Of("operations", device: TestGame.Phone with { MemoryMb = memoryMb });
        Assert.Equal([$"operations.item.{inOperations}"], game.Controls().Where(id => id.Contains(".item.")));

        game.Click($"operations.item.{inOperations}");
        game.Click("store.thanks");
        // Item 9 remains in all three cases: at 1901 MB it takes the place of the bought item 6,
        // and below that it can be bought and stays.
        Assert.Equal(["operations.item.9"], game.Controls().Where(id => id.Contains(".item.")));

        game.Click("lists.close");
        game.Click("main.store");
        Assert.Equal((inStore, inStore), (game.Shown("store.item.5"), game.Shown("store.item.6")));
    }

    [Fact]
    public void Each_visit_to_the_store_explains_one_new_money_band_and_the_settings_none()
    {
        using var game = TestGame.Returning(save => (save[new IntKey("firsttime2")], save[CoreKeys.Cash]) = (1, BigAmount.Pow(10, 17)));
        game.Wait(6.1);
        game.Click("main.settings");
        Assert.True(game.Game.StoreBadge.IsShown);

        // The first visit sets firsttime3 to 2 and leaves firsttime2 at 1; the second raises
        // firsttime2 to 2. The third must then show no notice and no badge.
        foreach (var flags in new[] { (1, 2), (2, 2) })
        {
            game.Click("store.tab.store");
            game.AssertLegible();
            game.Click("store.notice");
            Assert.Equal(flags, (game.Get("firsttime2")?.Number, game.Get("firsttime3")?.Number));
        }

        game.Click("store.tab.store");
        Assert.False(game.Shown("store.notice") || game.Game.StoreBadge.IsShown);
    }

    [Theory]
    [InlineData(999_999_999_999, "")]
    [InlineData(1_000_000_000_000, "cheatrestart.earth cheatrestart.earth.success")]
    public void The_prestige_payout_ends_the_ads_and_reports_success_only_when_it_pays(long cash, string events)
    {
        using var game = TestGame.Returning(save => save[CoreKeys.Cash] = cash);
        game.Click("main.prestige");
        game.TakeEvents();

        // Called directly, so the limit of 10^12 is tested in the payout itself, not in its
        // button: one less reports no event and leaves the ads on.
        game.Game.Prestige.PayOut();

        Assert.Equal((events, events != ""), (string.Join(' ', game.TakeEvents()), game.Game.AdFree.IsOwned));
        Assert.False(game.Save[CoreKeys.RaidsBlocked] || game.Game.Panels.IsOpen(Panel.ThankYou));
    }

    /// <summary>
    /// In each row the slot is the power less 3: cash of 10^12 draws from slot 9. Points rise by 5
    /// a row, except from 35 to 45.
    /// </summary>
    [Theory]
    [InlineData(12, 35, 9, 5)]
    [InlineData(15, 20, 12, 10)]
    [InlineData(18, 5, 15, 15)]
    [InlineData(21, 26, 18, 20)]
    [InlineData(24, 11, 21, 25)]
    [InlineData(27, 32, 24, 30)]
    [InlineData(30, 17, 27, 35)]
    [InlineData(33, 2, 30, 45)]
    [InlineData(36, 23, 33, 50)]
    [InlineData(38, 1, 35, 55)]
    public void The_prestige_payout_pays_its_own_points_and_the_drawn_cash_and_keeps_the_company(int power, int number, int slot, int points)
    {
        var cash = BigAmount.Pow(10, power);
        using var game = TestGame.Returning(save => save[CoreKeys.Cash] = cash);
        game.Click("main.prestige");
        Assert.Equal($"{points}", Regex.Match(game.Text("prestige.payout"), @"\d+").Value);

        game.Click("prestige.payout");

        // The drawn cash is not known beforehand, so it is read from its slot. The wallet must
        // hold it on top of the old cash, which shows that the payout resets nothing there.
        var drawn = game.Save[PrestigeKeys.SlotCash(slot)];
        Assert.Equal((points, cash + drawn, 2), (game.Get("totalbongs")?.Number, game.Game.Wallet.Cash, game.Game.Prestige.Count));
        Assert.Equal((1, 1), (game.Get($"restart{number}Click")?.Number, game.Get("firstRestart")?.Number));
    }

    [Fact]
    public void The_video_row_leads_to_the_prize_draw_and_then_counts_down_its_rest()
    {
        using var game = InStore();
        game.Wait(1);
        game.Click("store.watch");
        game.Watch("prize.watch");
        game.Restart(secondsAway: 65);
        game.Game.Panels.Close(Panel.ShortAutoClickerOffer);
        game.Click("main.store");
        game.TakeEvents();

        game.Click("store.watch");

        // The 235 seconds left and the 65 spent away add up to a rest of 300, so the rest also
        // runs while the game is closed.
        Assert.Equal(("03 min : 55 sec", Shop.VideoRow), (game.Text("store.watch.wait"), game.Game.Shop.MarkedRow));
        Assert.Equal(["magicball.earth", "watchanad.earth"], game.TakeEvents());
        game.AssertLegible();
    }

    [Fact]
    public void The_lifetime_clicker_replaces_an_auto_clicker_on_offer_in_the_prize_draw()
    {
        using var game = InStore();
        foreach (var slot in PrizeSlot.All) game.Save[slot.Key] = (int)PrizeSlotState.Free;
        // Must follow the loop, which would otherwise set this slot back to free.
        game.Save[PrizeSlot.AutoClicker.Key] = (int)PrizeSlotState.OnOffer;

        game.Click("store.item.6");

        Assert.NotNull(game.Game.PrizeSlots.OnOffer);
        Assert.Equal(2, game.Get("magicnewrewardsystem1")?.Number);
        Assert.Equal(["autoclicker.forever.earth", "autoclicker.forever.earth.success"], game.TakeEvents());
    }

    private static TestGame InStore(Action<SaveData>? arrange = null)
    {
        var game = TestGame.Returning(arrange);
        game.Click("main.store");
        game.AssertLegible();
        game.TakeEvents();
        return game;
    }

    /// <summary>
    /// Returns the entries that are new or have a new value after the click, as sorted "key=value"
    /// texts. A removed key, or one rewritten with the same value, does not appear.
    /// </summary>
    private static List<string> ChangesOf(TestGame game, string button)
    {
        IEnumerable<string> Entries() =>
            game.Save.Values.Select(pair => $"{pair.Key}={(pair.Value.IsText ? pair.Value.Text : pair.Value.Number)}");

        // The list is needed here: Entries is lazy and would otherwise be read only after the
        // click, and show no change.
        var before = Entries().ToList();
        game.Click(button);
        return [.. Entries().Except(before).Order()];
    }
}
