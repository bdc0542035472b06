using Velcastra.Game.Store;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Store;

/// <summary>A row of the store: a picture, a name over what it gives, and the button that takes it.</summary>
internal class StoreRow : Card
{
    protected static readonly Place TextX = Place.Fill(152, 182);
    protected static readonly Place DescriptionY = Place.Start(52, 70);
    protected static readonly Place ButtonX = Place.End(16, 154);
    protected static readonly Place ButtonY = Place.Centre(80);
    protected static readonly TextStyle DescriptionStyle = Theme.Detail.Left with { Size = 19 };

    protected StoreRow(string art, Func<string> name, bool isFeatured = false)
        : base(height: 160) => Children.Add(
        [
            new Spotlight(art, size: 124) { X = Place.Start(14, 124), IsReward = isFeatured },
            new Label(Theme.RowTitle.Left with { SingleLine = true }) { X = TextX, Y = Place.Start(12, 40), Text = name },
        ]);
}

/// <summary>An item in the store's list, or featured at the head of an upgrade list.</summary>
internal sealed class ItemRow : StoreRow
{
    /// <param name="list">The area of its control ids.</param>
    public ItemRow(ScreenContext context, string list, StoreItem item, bool isFeatured = false)
        : base(item.Art, context.Term(item.NameTerm), isFeatured)
    {
        var (game, main) = (context.Game, item.Grants[0]);
        Outline = () => !isFeatured && game.Shop.MarkedRow == item.Number ? Palette.Amber : null;
        Children.Add(main is Grant.Cash(var ladder)
            ? Amount($"{list}.amount.{item.Number}", () => ladder.AmountFor(game.Wallet.Cash))
            : new Label($"{list}.text.{item.Number}", DescriptionStyle)
            {
                X = TextX,
                Y = DescriptionY,
                Text = () => main.Describe(context.Texts, game.Wallet.Cash),
            });
        Children.Add(
        [
            new Label(Theme.Caption.In(Palette.Blue).Left with { SingleLine = true })
            {
                X = TextX,
                Y = Place.End(10, 28),
                Text = context.Term(item == StoreItem.RemoveAds ? "Store/adsAreOff" : "Store/alsoNoAds"),
                Shown = () => item == StoreItem.RemoveAds ? game.AdFree.IsOwned : item.RemovesAds && !game.AdFree.IsOwned,
            },
            new Button($"{list}.item.{item.Number}", Theme.Buy)
            {
                X = ButtonX,
                Y = ButtonY,
                Text = context.Term("Store/get"),
                Pressed = () => game.Shop.Choose(item),
            },
        ]);
    }

    private static Widget Amount(string id, Func<BigAmount> amount) => new()
    {
        X = TextX,
        Y = DescriptionY,
        Children =
        {
            new Picture("core/coin") { X = Place.Start(0, 44), Y = Place.Centre(44) },
            new Label(id, Theme.Amount.Left with { Size = 44 }) { X = Place.Fill(54, 0), Text = () => Money.Round(amount()) },
        },
    };
}
