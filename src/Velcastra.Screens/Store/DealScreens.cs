/*
 * Joins the deals to the main screen: it registers their popup, puts an icon with a live countdown
 * on the left rail and plays a sound at each offer. The icon stays among the rail's children
 * throughout, and the game's deals decide when it shows. The popup is handed over as a function
 * that builds it, not as a finished widget.
 */
using Velcastra.Screens.Audio;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Store;

internal static class DealScreens
{
    public static void AddTo(Layers layers, ScreenContext context)
    {
        var deals = context.Game.Deals;
        layers.AddPopup(Panel.Deals, () => new DealsPopup(context));
        layers.Main.LeftRail.Children.Add(new MainIcon("main.deal", "store/deal-tag", caption: null, Theme.Action)
        {
            Shown = () => deals.ShowsIcon,
            Pressed = deals.Open,
            Children =
            {
                new Chip("main.dealTime", Palette.Ink, Theme.IconCaption with { Size = 15, Weight = Weight.SemiBold }, () => deals.Countdown, padding: 1)
                {
                    // Within the tile's edges, on the left rail as anywhere.
                    X = Place.Fill(0),
                    Y = Place.Start(74, 28),
                },
            },
        });

        deals.Offered += () => context.Sounds.Play(Sound.Reward);
    }
}
