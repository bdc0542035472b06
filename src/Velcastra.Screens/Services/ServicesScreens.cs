/*
 * Connects the store, ranking, other games, review, sharing, credits and timed event to the main
 * screen. AddTo registers a factory for each panel and then adds the entries that open some of
 * them; the rest are opened from elsewhere, such as the rows of SettingsList.
 */
using Velcastra.Game.Store;
using Velcastra.Screens.Core;
using Velcastra.Screens.Store;

namespace Velcastra.Screens.Services;

internal static class ServicesScreens
{
    public static void AddTo(Layers layers, ScreenContext context)
    {
        var layout = layers.Main.Layout;
        // The settings have no panel of their own: StoreSheet gets a factory for them, and the
        // settings icon opens the store panel on its Settings face.
        layers.AddSheet(() => new StoreSheet(context, layout, () => new SettingsList(context)), Panel.Store);
        layers.AddSheet(() => new RankingSheet(context, layout), Panel.Ranking);
        layers.AddSheet(() => new MoreGamesSheet(context, layout), Panel.MoreGames);
        layers.AddPopup(Panel.Review, () => new ReviewPopup(context));
        layers.AddPopup(Panel.Share, () => new SharePopup(context));
        layers.AddPopup(Panel.Credits, () => new CreditsPopup(context));
        layers.AddPopup(Panel.TimedEvent, () => new EventPopup(context));

        layers.Main.AddIcon(IconSlot.Settings, new MainIcon("main.settings", "core/icon-settings", context.Term("Main/settings"))
        {
            Pressed = () => context.Game.StorePanel.Open(StoreFace.Settings),
        });

        // Added without a condition, since EventIcon hides itself while there is no event.
        layers.Main.LeftRail.Children.Add(new EventIcon(context));
        layers.Main.Header.Content.Children.Add(new Button("main.ranking", Theme.Quiet with { LipHeight = 5 })
        {
            X = Place.End(22, 76),
            Y = Place.Start(16, 79),
            Pressed = context.Game.Ranking.Open,
            Children = { new Picture("core/icon-ranking") { X = Place.Centre(60), Y = Place.Start(7, 60) } },
        });
    }
}
