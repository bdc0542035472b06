namespace Velcastra.Game.Platform.Advertising;

/// <summary>A full-screen ad, shown since <paramref name="Start"/> on the scheduler's time.</summary>
public sealed record ShownAd(AdFormat Format, OtherTitle Title, TimeSpan Start);

/// <summary>What the ad sources have put on the screen: the maker's other titles, each in its turn.</summary>
public sealed class AdDisplay(Scheduler scheduler, int firstTitle)
{
    public const int VideoSeconds = 5;

    private const int BannerSeconds = 30;

    private int turn = firstTitle;
    private GameTimer? bannerChange;
    private (Action Clicked, Action<AdResult> Ended, GameTimer? End)? showing;

    /// <summary>The player wants to see this title's store page.</summary>
    public event Action<OtherTitle>? TitleChosen;

    public OtherTitle? Banner { get; private set; }

    public ShownAd? FullScreen { get; private set; }

    public void ShowBanner()
    {
        bannerChange?.Cancel();
        Banner = NextTitle();
        bannerChange = scheduler.After(BannerSeconds, ShowBanner);
    }

    public void RemoveBanner()
    {
        bannerChange?.Cancel();
        Banner = null;
    }

    /// <summary>Covers the screen, which must be free. A video ends by itself; an interstitial stays until it is dismissed.</summary>
    public void Present(AdFormat format, Action clicked, Action<AdResult> ended)
    {
        FullScreen = new ShownAd(format, NextTitle(), scheduler.Now);
        showing = (clicked, ended, format == AdFormat.RewardedVideo ? scheduler.After(VideoSeconds, () => End(AdResult.Finished)) : null);
    }

    /// <summary>Closes an interstitial or skips a video.</summary>
    public void Dismiss() => End(AdResult.Skipped);

    public void ClickBanner()
    {
        if (Banner is not null) TitleChosen?.Invoke(Banner);
    }

    public void ClickFullScreen()
    {
        if (FullScreen is null) return;
        showing?.Clicked();
        TitleChosen?.Invoke(FullScreen.Title);
    }

    private void End(AdResult result)
    {
        if (showing is not { } ending) return;

        (FullScreen, showing) = (null, null);
        ending.End?.Cancel();
        ending.Ended(result);
    }

    private OtherTitle NextTitle() => OtherTitle.All[turn++ % OtherTitle.All.Count];
}
