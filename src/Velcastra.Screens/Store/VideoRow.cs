/*
 * Offers the prize draw among the store's items, with a button that opens it. While the draw is
 * blocked, the description changes, a countdown appears under it and the button is dimmed, all
 * read from the draw's own state.
 */
using Velcastra.Game.Store;

namespace Velcastra.Screens.Store;

/// <summary>The store's way to the prize draw. While the draw rests, it shows for how long.</summary>
internal sealed class VideoRow : StoreRow
{
    public VideoRow(ScreenContext context)
        : base("store/watch-ad", context.Term("Store/video"))
    {
        var (shop, draw) = (context.Game.Shop, context.Game.PrizeDraw);
        // Shop.VideoRow takes the place of an item's number here, so the shop can mark this row as
        // it marks an item's.
        Outline = () => shop.MarkedRow == Shop.VideoRow ? Palette.Amber : null;
        Texts.Children.Add(
        [
            new Label(DescriptionStyle)
            {
                Y = DescriptionY,
                Text = () => context.Texts[draw.IsBlocked ? "Store/videoResting" : "Store/videoText"],
            },
            new Label("store.watch.wait", Theme.Gain.In(Palette.Violet).Left with { SingleLine = true })
            {
                // Minutes within the hour, then seconds: 754 whole seconds give 12 and 34.
                Y = Place.Start(0, 34),
                Text = () => context.Texts["Store/videoWait", draw.CooldownSeconds / 60 % 60, draw.CooldownSeconds % 60],
                Shown = () => draw.IsBlocked,
            },
        ]);
        Children.Add(
        [
            new Button("store.watch", Theme.SmallVideo)
            {
                X = ButtonX,
                Y = ButtonY,
                Text = context.Term("Store/watch"),
                Dimmed = () => draw.IsBlocked,
                Pressed = draw.Open,
            },
        ]);
    }
}
