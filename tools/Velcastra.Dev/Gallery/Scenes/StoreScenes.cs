/*
 * Goes through the store, the auto-clickers and the deals, buying things to show the thanks and
 * what remains afterwards. Purchases build on one another within a scene, so the order of the
 * clicks matters. The deal scenes share one play method and differ in the offers written into the
 * configuration, which the driver receives before launch.
 */
using Velcastra.Dev.Driving;
using Velcastra.Game.Store;

namespace Velcastra.Dev.Gallery.Scenes;

internal static class StoreScenes
{
    /// <summary>
    /// The last entries pair up the deal kinds that have no scene above, in enum order, and take
    /// their name from the first of each pair. Five such kinds would give three scenes, the last
    /// with a single offer.
    /// </summary>
    public static readonly Scene[] All =
    [
        new("store", Store),
        new("store-notice", visit => visit
            .Do(game => game.Wallet.Cash *= 1_000_000).Do(game => game.StoreBadge.CheckBand()).Look("badge")
            .Click("main.store").Look().Click("store.notice"))
        {
            Saves = [PreparedSave.Middle],
        },
        new("auto-clickers", AutoClickers) { Saves = [PreparedSave.Late] },
        Deals("starter", isSecondChance: false, DealKind.Starter, DealKind.Best) with { Saves = [PreparedSave.Early, PreparedSave.Late] },
        Deals("sweet", isSecondChance: false, DealKind.Sweet),
        .. Enum.GetValues<DealKind>().Except([DealKind.Sweet, DealKind.Starter, DealKind.Best]).Chunk(2)
            .Select(offers => Deals($"{offers[0]}", isSecondChance: true, offers)),
    ];

    private static void Store(Visit visit)
    {
        visit.Click("main.store").Browse("store.list");
        foreach (var item in Shop.Boosts)
        {
            visit.Click($"store.item.{item.Number}").Glance(item.Name);
            // Only the cash pack is photographed in mid-celebration; the thanks for the other
            // boosts are just glanced at, which takes a picture only if there is a flaw.
            if (item == StoreItem.CashPack) visit.Celebrating("thanks").Look("thanks");
            visit.Click("store.thanks");
        }

        // The list is browsed again under another name, so that these stops show it after the
        // purchases.
        visit.Browse("store.list", "taken");
    }

    private static void AutoClickers(Visit visit)
    {
        visit.Click("main.store", $"store.item.{StoreItem.MinuteClicker.Number}").Look("thanks").Click("store.thanks").Look("offer");
        visit.Click("clicker.minute.start").Wait(1).Look("running");
        visit.Do(game => game.AutoClickers.Offer(TimedClicker.Multiplier)).Look("multiplier");
        // The first look comes before the product is tapped and the second after it, to show the
        // multiplier in both states.
        visit.Click("clicker.multiplier.start").Wait(1).Look("multiplier waiting").Click("main.product").Wait(1).Look("multiplying");
        visit.Click("main.store", $"store.item.{StoreItem.ForeverClicker.Number}").Look("forever").Click("store.thanks").Look("on");
        visit.Click("clicker.switch").Look("off").Click("main.store").Look("owned");
        visit.CloseEverything().Click("main.menu", "lists.tab.operations").Look("offer in the list");
    }

    /// <summary>A schedule of one page, which comes up at once.</summary>
    private static Scene Deals(string name, bool isSecondChance, params DealKind[] offers) => new($"deals-{name}", TakeDeals)
    {
        Saves = [PreparedSave.Late],
        Configure = driver => driver.Configure(
            $$"""
            { "deals": { "regular": [{
                "name": "gallery", "offers": ["{{string.Join("\", \"", offers)}}"], "secondChance": {{(isSecondChance ? "true" : "false")}},
                "launches": 0, "duration": { "days": 1 }, "coolDown": { "days": 1 }, "skipKeys": []
            }] } }
            """),
    };

    private static void TakeDeals(Visit visit)
    {
        // A launch that restored a damaged save shows its notice beside the deals that come up with it.
        visit.Wait(1.5).Look().Do(game => game.Notices.Show("Save/restored", seconds: 1)).Look("notice").Wait(1).Click("deals.close").Look("icon").Click("main.deal");
        // The query is lazy, so the second card is looked for only after the first has been taken
        // and the deals reopened. A card that is not shown by then is passed over, as with a
        // schedule of one offer.
        foreach (var offer in Enumerable.Range(0, 2).Select(card => $"deals.offer.{card}").Where(visit.Driver.Shown))
            visit.Click(offer).Celebrating("thanks").Look("thanks").CloseEverything().Click("main.deal").Glance("what is left");
    }
}
