/*
 * Shows two wildcard items side by side, each with its picture, its first grant in words and a
 * button that hands it to the shop. A purchase goes the same way as one from the store's list,
 * through Shop.Choose. The line on ads below belongs to both packs and goes once the player is
 * free of ads.
 */
using Velcastra.Game.Store;

namespace Velcastra.Screens.Store;

/// <summary>The two store items that are offered in a raid, side by side.</summary>
internal sealed class WildcardPacks : Column
{
    public WildcardPacks(ScreenContext context)
        : base(gap: 8) => Children.Add(
        [
            new Row(gap: 16)
            {
                // The picture ends at 8 + 104 = 112 and the button starts at 204 - 12 - 76 = 116,
                // so a row more than 4 units lower would make them overlap.
                Y = Place.Centre(204),
                Children = { Pack(context, StoreItem.FiveWildcards), Pack(context, StoreItem.TwentyWildcards) },
            },
            new Label(Theme.Detail.In(Palette.Blue))
            {
                Text = context.Term("Store/alsoNoAds"),
                Shown = () => !context.Game.AdFree.IsOwned,
            },
        ]);

    private static Box Pack(ScreenContext context, StoreItem item) => new(Palette.White, radius: 22)
    {
        Children =
        {
            new Picture(item.Art) { X = Place.Start(10, 104), Y = Place.Start(8, 104) },
            new Label(Theme.RowTitle with { Size = 25, SingleLine = true })
            {
                X = Place.Fill(118, 10),
                Y = Place.Start(8, 104),
                Text = () => item.Grants[0].Describe(context.Texts, context.Game.Wallet.Cash),
            },
            new Button($"store.item.{item.Number}", Theme.Buy)
            {
                X = Place.Fill(12),
                Y = Place.End(12, 76),
                Text = context.Term("Store/get"),
                Pressed = () => context.Game.Shop.Choose(item),
            },
        },
    };
}
