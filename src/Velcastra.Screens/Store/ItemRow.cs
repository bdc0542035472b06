/*
 * Lays out a store item as a row: what its first grant gives, a line about ads and a button that
 * hands the item to the shop. The same row serves the store's list and, through FeaturedIn, the
 * heads of the staff and operations lists. Amount, outline and footer are functions of the game's
 * state, so a row once built follows the wallet and the shop.
 */
using Velcastra.Game.Store;

namespace Velcastra.Screens.Store;

/// <summary>An item in the store's list, or featured at the head of an upgrade list.</summary>
internal sealed class ItemRow : StoreRow
{
    /// <param name="list">The area of its control ids.</param>
    public ItemRow(ScreenContext context, string list, StoreItem item, bool isFeatured = false)
        : base(item.Art, context.Term(item.NameTerm), isFeatured)
    {
        // The first grant stands for the whole item in this row, so an item needs at least one; an
        // empty list would throw here.
        var (game, main) = (context.Game, item.Grants[0]);
        // A featured row takes no mark, even when its item's number is the marked one.
        Outline = () => !isFeatured && game.Shop.MarkedRow == item.Number ? Palette.Amber : null;
        Texts.Children.Add(
        [
            main is Grant.Cash(var ladder)
                ? Amount($"{list}.amount.{item.Number}", () => ladder.AmountFor(game.Wallet.Cash))
                : new Label($"{list}.text.{item.Number}", DescriptionStyle)
                {
                    Y = DescriptionY,
                    Text = () => main.Describe(context.Texts, game.Wallet.Cash),
                },
            new Label(Theme.Detail.In(Palette.Blue).Left with { SingleLine = true })
            {
                // On the item that is there to remove ads, the line appears once they are off. On
                // another item that also removes them, it appears only until then.
                Y = FooterY,
                Text = context.Term(item == StoreItem.RemoveAds ? "Store/adsAreOff" : "Store/alsoNoAds"),
                Shown = () => item == StoreItem.RemoveAds ? game.AdFree.IsOwned : item.RemovesAds && !game.AdFree.IsOwned,
            },
        ]);
        Children.Add(
        [
            new Button($"{list}.item.{item.Number}", Theme.Buy)
            {
                X = ButtonX,
                Y = ButtonY,
                Text = context.Term("Store/get"),
                Pressed = () => game.Shop.Choose(item),
            },
        ]);
    }

    /// <summary>The rows at the head of an upgrade list.</summary>
    public static Widget[] FeaturedIn(Panel list, ScreenContext context)
    {
        return list switch
        {
            Panel.Staff => [new ItemRow(context, "staff", StoreItem.CashPack, isFeatured: true)],
            Panel.Operations => [OperationsOffer(StoreItem.ForeverClicker), OperationsOffer(StoreItem.DoubleProduction)],
            _ => [],
        };

        // Both offers are built at once, and the shop's current OperationsOffer leaves at most one
        // of them visible.
        ItemRow OperationsOffer(StoreItem item) =>
            new(context, "operations", item, isFeatured: true) { Shown = () => context.Game.Shop.OperationsOffer == item };
    }

    private static Widget Amount(string id, Func<BigAmount> amount) => new()
    {
        Y = DescriptionY,
        Children =
        {
            new Picture("core/coin") { X = Place.Start(0, 44), Y = Place.Centre(44) },
            new Label(id, Theme.Amount.Left with { Size = 44 }) { X = Place.Fill(54, 0), Text = () => Money.Round(amount()) },
        },
    };
}
