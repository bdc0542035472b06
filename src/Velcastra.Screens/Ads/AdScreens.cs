/*
 * Registers the banner, the full-screen ads and the reward popups with the screen's layers.
 * Nothing is shown from here: the ad overlays carry conditions that read the game's AdDisplay, and
 * the popups are tied to their panels.
 */
using Velcastra.Game.Platform.Advertising;
using Velcastra.Screens.Audio;

namespace Velcastra.Screens.Ads;

internal static class AdScreens
{
    public static void AddTo(Layers layers, ScreenContext context)
    {
        var game = context.Game;
        var display = game.AdDisplay;

        // One condition serves both the main layout and the overlay, so the room for the banner
        // and the banner itself cannot disagree.
        var hasBanner = layers.Main.Layout.HasBanner = () => display.Banner is not null;
        layers.Banner.Children.Add(new Overlay(() => new BannerView(context)) { Entrance = Entrance.Fade, Shown = hasBanner });
        AddFullScreen(AdFormat.Interstitial, () => new InterstitialView(context));
        AddFullScreen(AdFormat.RewardedVideo, () => new VideoView(context));

        layers.AddPopup(Panel.NoVideo, () => new NoVideoPopup(context));
        // The amount is read through a function, so the popup gets the current reward, not the one
        // at registration.
        AddReward(Panel.VideoReward, "ads/prize-cash", "AdPopUps/cashWon", () => Money.Price(game.CashReward.Amount));
        AddReward(Panel.TapBoostReward, "ads/prize-per-tap", "AdPopUps/tapBoostWon", context.Term("AdPopUps/boost"));
        AddReward(Panel.SecondBoostReward, "ads/prize-per-second", "AdPopUps/secondBoostWon", context.Term("AdPopUps/boost"));
        AddReward(Panel.DoubleCashReward, "ads/prize-double-cash", "AdPopUps/doubleCashWon", context.Term("AdPopUps/doubled"));

        // Both overlays watch the one FullScreen value, so at most one matches; null matches
        // neither.
        void AddFullScreen(AdFormat format, Func<Widget> build) => layers.Ads.Children.Add(
            new Overlay(build) { Entrance = Entrance.Fade, Scrim = Palette.Void, Shown = () => display.FullScreen?.Format == format });

        void AddReward(Panel panel, string art, string term, Func<string> amount)
        {
            layers.AddPopup(panel, () => new RewardPopup(context, panel, art, term, amount));
            context.PlayOnOpening(Sound.Reward, panel);
        }
    }
}
