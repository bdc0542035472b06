/*
 * Lists the store's rows in one fixed order: the shop's clickers, the way to the prize draw, then
 * the boosts.
 */
using Velcastra.Game.Store;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Store;

/// <summary>The store's face of its sheet.</summary>
internal sealed class StoreList : Widget
{
    public StoreList(ScreenContext context)
    {
        ItemRow RowOf(StoreItem item) => new(context, "store", item);

        Widget[] rows = [.. context.Game.Shop.Clickers.Select(RowOf), new VideoRow(context), .. Shop.Boosts.Select(RowOf)];
        Children.Add(Sheet.List("store.list", rows));
    }
}
