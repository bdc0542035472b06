/*
 * Checks what a deal pays and records when it is chosen. Offering builds a game whose schedule is
 * a single page with one deal, so a test can pick any kind directly, while the second-chance test
 * goes through the built-in schedule. CashInEachBand, Packs and Effects are the shared tables: the
 * first selects the size of a pack, the second holds the expected amounts and labels, and the
 * third lists the saved keys watched for change.
 */
using Velcastra.Desktop;
using Velcastra.Game.Store.Deals;
using static Velcastra.Game.Platform.DealKind;

namespace Velcastra.Tests.Store;

public class DealRewardTests
{
    /// <summary>
    /// One amount for each of five bands, partly chosen at the edges: exactly 2·10^10 still belongs
    /// to the first band and one more to the second, and 2·10^28 divides the last two in the same
    /// way.
    /// </summary>
    private static readonly BigAmount[] CashInEachBand = [E(2, 10), E(2, 10) + 1, E(2, 22), E(2, 28), E(2, 28) + 1];

    /// <summary>
    /// Amounts and labels are indexed by band, in the order of CashInEachBand. In the labels AA is
    /// 10^15 and each following suffix is a thousand times the one before, so 6·10^17 reads 600AA.
    /// </summary>
    private static readonly Dictionary<char, (BigAmount[] Amounts, string[] Labels)> Packs = new()
    {
        ['A'] = ([E(6, 6), E(6, 11), E(6, 17), E(6, 23), E(6, 29)], ["6M", "600B", "600AA", "600AC", "600AE"]),
        ['B'] = ([E(1, 9), E(1, 15), E(1, 20), E(1, 26), E(1, 32)], ["1B", "1AA", "100AB", "100AD", "100AF"]),
        ['C'] = ([E(1, 10), E(1, 16), E(1, 24), E(1, 27), E(1, 33)], ["10B", "10AA", "1AD", "1AE", "1AG"]),
    };

    /// <summary>
    /// The order matters: changed keys are joined in this order and compared with the text in the
    /// test data, which must list them the same way.
    /// </summary>
    private static readonly string[] Effects =
        ["noFbiOnpurchase", "magicautoclick60Sec", "autoclickerlifeonce", "territorytotal", "doubleterritoriesBenifit28", "totalcapacity"];

    /// <summary>
    /// The payout is the cash times the factor plus the packs of the band. For HolidayBoost in the
    /// first band that is 2·10^10 + 10^9 + 10^10, with the label "1B + 10B".
    /// </summary>
    [Theory]
    [InlineData(Sweet, "", 1, "autoclickerlifeonce")]
    [InlineData(Starter, "A", 1, "noFbiOnpurchase magicautoclick60Sec")]
    [InlineData(PlainStarter, "A", 1, "noFbiOnpurchase")]
    [InlineData(Best, "B", 1, "noFbiOnpurchase autoclickerlifeonce")]
    [InlineData(PlainBest, "B", 1, "noFbiOnpurchase")]
    [InlineData(UltraDouble, "", 2, "noFbiOnpurchase territorytotal doubleterritoriesBenifit28 totalcapacity")]
    [InlineData(Crazy, "C", 1, "noFbiOnpurchase")]
    [InlineData(EasyBoost, "", 1, "autoclickerlifeonce")]
    [InlineData(PlainEasyBoost, "A", 1, "noFbiOnpurchase")]
    [InlineData(HolidayBoost, "BC", 1, "noFbiOnpurchase")]
    [InlineData(Christmas, "B", 1, "noFbiOnpurchase")]
    [InlineData(Fivefold, "", 5, "territorytotal doubleterritoriesBenifit28")]
    [InlineData(SuperBoost, "C", 1, "noFbiOnpurchase")]
    [InlineData(HolidaySpecial, "", 2, "noFbiOnpurchase territorytotal doubleterritoriesBenifit28 totalcapacity")]
    public void In_every_band_a_deal_gives_what_its_card_says(DealKind kind, string packs, int factor, string effects)
    {
        using var game = Offering(kind, twin: false);
        game.Save[CoreKeys.IncomePerSecond] = 7;
        // Taken before any purchase, so the comparison after the loop shows which keys the deal
        // changed.
        string[] before = [.. Effects.Select(key => Read(game, key))];

        foreach (var (band, cash) in CashInEachBand.Index())
        {
            // Without clearing this flag the deal would pay only in the first band, since a
            // repeated choice pays nothing.
            if (Deal.Of(kind, isTwin: false).OnceKey is { } once) game.Save[once] = false;
            game.Game.Wallet.Cash = cash;
            if (packs != "") Assert.Equal(string.Join(" + ", packs.Select(pack => Packs[pack].Labels[band])), game.Text("deals.amount.0"));
            game.AssertLegible();

            game.Click("deals.offer.0");
            Assert.Equal(packs.Aggregate(cash * factor, (sum, pack) => sum + Packs[pack].Amounts[band]), game.Game.Wallet.Cash);
            game.Click("store.thanks");
            // An auto-clicker offer would stand in the way of the next click, so it is closed
            // without being started.
            if (game.Shown("clicker.minute.start")) game.Game.Panels.Close(Panel.AutoClickerOffer);
            game.Click("main.deal");
        }

        Assert.Equal(effects, string.Join(' ', Effects.Where((key, index) => Read(game, key) != before[index])));
        Assert.True(game.Game.AdFree.IsOwned);
    }

    /// <summary>
    /// The flag in "once" is set beforehand, as if the deal had already paid. The choice is still
    /// reported, recorded as taken and counted for the ad-free state, but adds no cash and shows no
    /// thanks.
    /// </summary>
    [Theory]
    [InlineData(Starter, false, "starterpackvelcastra2", "starterpackBrought", "starterpack.earth", null)]
    [InlineData(Starter, true, "starterpack50offvelcastra2", "starterpackBrought50off", "starterpack50offvelcastra2.earth", "minute.start")]
    [InlineData(Best, false, "bestdealvelcastra2", "bestdealBrought", "bestdeal.earth", "switch")]
    public void Chosen_again_a_deal_pays_nothing(DealKind kind, bool twin, string once, string taken, string name, string? clicker)
    {
        using var game = Offering(kind, twin);
        game.Save[new FlagKey(once)] = true;
        var cash = game.Game.Wallet.Cash;

        game.Click("deals.offer.0");

        Assert.Equal(cash, game.Game.Wallet.Cash);
        Assert.Equal([name, $"{name}.success"], game.TakeEvents());
        Assert.Equal((1, 1), (game.Get(taken)?.Number, game.Get("purchasednoads")?.Number));
        Assert.False(game.Save[new FlagKey("magicautoclick60Sec")] || game.Shown("store.thanks") || game.Shown("deals.close"));
        // Takes the first control of the clicker group without its prefix, or null if there is
        // none.
        Assert.Equal(clicker, game.Controls().Find(id => id.StartsWith("clicker.", StringComparison.Ordinal))?["clicker.".Length..]);
    }

    [Fact]
    public void A_second_chance_offers_the_twin_of_what_was_left_once()
    {
        // Only the first of the page's two offers is taken, which leaves the other for the second
        // chance.
        using var game = DealGame.AtFirstOffer();
        game.Click("deals.offer.0");
        game.Visit(2 * DealGame.Day);
        game.TakeEvents();

        Assert.False(game.Shown("deals.offer.0"));
        game.Click("deals.offer.1");
        // The name with "50off" shows that the twin was sold and not the deal first offered.
        Assert.Equal(["bestdeal50offvelcastra2.earth", "bestdeal50offvelcastra2.earth.success"], game.TakeEvents());
        Assert.Equal((1, 1), (game.Get("bestdeal50offvelcastra2")?.Number, game.Get("bestdealBrought50off")?.Number));
        Assert.True(game.Game.Deals.Page.IsTaken(1));
    }

    [Fact]
    public void The_schedule_holds_all_27_deals()
    {
        // Loaded without overrides, so this counts the schedule that is built in. A deal offered
        // on several pages counts once.
        var schedule = ConfigFile.Load(overrides: null).Deals;
        var deals = schedule.Regular.Concat(schedule.Event)
            .SelectMany(page => page.Offers.Select(kind => Deal.Of(kind, page.SecondChance)));

        Assert.Equal(27, deals.Distinct().Count());
    }

    /// <summary>
    /// A key may hold a text or a number, so both readings are joined. The result serves only for
    /// comparing before with after.
    /// </summary>
    private static string Read(TestGame game, string key) => game.Save[new TextKey(key)] + game.Save[new IntKey(key)];

    private static BigAmount E(int digit, int power) => digit * BigAmount.Pow(10, power);

    private static TestGame Offering(DealKind kind, bool twin)
    {
        // With no launches to wait for and no skip keys, the page is due at once. The flag is
        // written out by hand because a bool formats as True, which is not valid JSON.
        var game = TestGame.Returning(config: $$"""
            { "deals": { "regular": [{
                "name": "only", "offers": ["{{kind}}"], "secondChance": {{(twin ? "true" : "false")}},
                "launches": 0, "duration": { "days": 1 }, "coolDown": {}, "skipKeys": []
            }] } }
            """);
        game.Wait(2.1);
        // Drops the events of the launch, so tests see only those of the purchase.
        game.TakeEvents();
        return game;
    }
}
