/*
 * Puts the countdown over two deal cards, and swaps the cards for a thank-you once neither has an
 * offer to show. AnyLeft asks the cards' own Shown conditions, so the row, the note on ads and the
 * thank-you change together. The title follows the game's current page in the same way.
 */
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Store;

/// <summary>The current page of deals: its time left over the cards that are still to be had.</summary>
internal sealed class DealsPopup : Popup
{
    public DealsPopup(ScreenContext context)
        : base(() => context.Texts[context.Game.Deals.Page.IsSecondChance ? "Deals/titleAgain" : "Deals/title"], Palette.Amber, width: 672)
    {
        var (deals, adFree) = (context.Game.Deals, context.Game.AdFree);
        // The cards stand for the first two offers of the page; a third would have no card.
        DealCard[] cards = [new(context, offer: 0), new(context, offer: 1)];
        // DealCard's constructor sets Shown, so the null-forgiving call holds.
        bool AnyLeft() => cards.Any(card => card.Shown!());

        Content.Add(
        [
            new DealClock(context),
            new Row(gap: 16) { Shown = AnyLeft, Children = { cards } },
            new Label(Theme.Detail.In(Palette.Blue)) { Text = context.Term("Deals/noAds"), Shown = () => AnyLeft() && !adFree.IsOwned },
            new Column(gap: 20)
            {
                Shown = () => !AnyLeft(),
                Children =
                {
                    new Spotlight("store/thank-you"),
                    new Label("deals.allTaken", Theme.Body) { Text = context.Term("Deals/allTaken") },
                },
            },
        ]);
        AddCloseButton("deals.close", deals.Close);
    }
}
