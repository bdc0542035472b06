using Velcastra.Screens.Core;

namespace Velcastra.Screens.Ads;

/// <summary>Says that no source has a video, and offers to ask again once they have had time to load.</summary>
internal sealed class NoVideoPopup : Popup
{
    public NoVideoPopup(ScreenContext context)
        : base(context.Term("AdPopUps/noVideoTitle"), Palette.Blue)
    {
        var videos = context.Game.Videos;
        var retry = new Button("noVideo.retry", Theme.Video) { Text = context.Term("AdPopUps/retry"), Pressed = videos.Retry };
        Content.Add(
        [
            new Spotlight("ads/no-video"),
            new Label("noVideo.text", Theme.Body) { Text = context.Term("AdPopUps/noVideo") },
            Buttons(
                Ok(context, "noVideo.close", videos.CloseNoVideo, Theme.Quiet),
                new DelayedButton(videos.RetryDelay, retry)),
        ]);
    }
}
