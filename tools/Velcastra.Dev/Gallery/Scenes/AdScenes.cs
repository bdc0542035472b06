/*
 * Walks through the screens that involve advertising: a video that doubles the storage, the
 * answers when no video can be had, and a round of banners and full-screen ads. The first two go
 * through the game's own buttons, while EveryAd drives the ad display directly.
 */
using Velcastra.Dev.Driving;
using Velcastra.Game.Platform.Advertising;
using Velcastra.Game.Progression;

namespace Velcastra.Dev.Gallery.Scenes;

internal static class AdScenes
{
    public static readonly Scene[] All =
    [
        new("video", visit => visit
            .Do(game => game.Storage.Content = game.Storage.Capacity)
            .Click("main.storage", "storage.double").Wait(2).Look().Wait(3).Look("reward")),
        new("no-video", visit => visit
            .Click("main.prize", "prize.watch").Look().CloseEverything()
            .Click("main.props", "props.watch").Look())
        {
            Saves = [PreparedSave.Early],
            Arrange = save => save[PropKeys.VideoReady] = true,
            Configure = driver => Array.ForEach(ScratchDriver.AdSources, source => driver.ConfigureAds(source, "video", "fail")),
        },
        new("every-ad", EveryAd) { Saves = [PreparedSave.Early] },
    ];

    private static void EveryAd(Visit visit)
    {
        var display = visit.Game.AdDisplay;
        // No title is passed to ShowBanner, nor to Present below, so covering them all relies on
        // the display moving on to another title at each call.
        foreach (var _ in OtherTitle.All) visit.Do(_ => display.ShowBanner()).Glance("banner");
        display.RemoveBanner();

        foreach (var format in new[] { AdFormat.Interstitial, AdFormat.RewardedVideo })
        {
            foreach (var number in Enumerable.Range(1, OtherTitle.All.Count))
            {
                // The empty callbacks pass no click or ending on to the game. Dismiss then clears
                // the ad before the next Present.
                display.Present(format, clicked: () => { }, ended: _ => { });
                visit.Wait(4).Glance($"{format} {number}");
                if (number == 1) visit.Look($"{format}");
                display.Dismiss();
            }
        }
    }
}
