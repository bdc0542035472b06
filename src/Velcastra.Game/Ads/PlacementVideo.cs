/*
 * Loads a rewarded video and turns its closing into a payment. Load attaches the handlers,
 * OnLoaded makes the video available, and Show uses it up. OnClosed then has VideoGrants pay the
 * offer that waits for this network, so that offer must be registered through AwaitNetwork before
 * the video closes.
 */
using Microsoft.Extensions.Logging;
using Velcastra.Game.Platform.Advertising;

namespace Velcastra.Game.Ads;

/// <summary>The placement network's one video of a launch. Closing it pays, even before its end.</summary>
internal sealed class PlacementVideo(Outside outside, VideoGrants grants)
{
    private readonly ILogger log = outside.Log;
    private IPlacementAd? video;
    private bool wasClosed;

    public bool IsLoaded { get; private set; }

    public void Load()
    {
        video = outside.Ads.Placements.Create(AdFormat.RewardedVideo, outside.Config.Ads.Placements.Video);
        video.Loaded += OnLoaded;
        video.FailedToLoad += error => log.LogInformation("RewardedVideo ad failed to load with error: {Error}", error);
        video.ImpressionLogged += () => log.LogInformation("RewardedVideo ad logged impression.");
        video.Clicked += () => log.LogInformation("RewardedVideo ad clicked.");
        video.Validated += OnValidated;
        video.Closed += OnClosed;
        video.ScreenDestroyed += OnScreenDestroyed;
        video.Load();
    }

    public void Show()
    {
        // Cleared before showing, so the same video is not reported as available again.
        IsLoaded = false;
        video?.Show();
    }

    public void Stop()
    {
        Release();
        log.LogInformation("Rewarded video holder was destroyed!");
    }

    private void OnLoaded()
    {
        log.LogInformation("RewardedVideo ad loaded.");
        IsLoaded = true;
    }

    private void OnValidated(bool isValid)
    {
        if (isValid) log.LogInformation("Rewarded video ad validated by server");
        else log.LogInformation("Rewarded video ad not validated, or no response from server");
    }

    private void OnClosed()
    {
        log.LogInformation("Rewarded video ad did close.");
        // Pays nothing if no offer waits for this network, but requests the main network's next
        // video either way.
        grants.GrantPending(AdNetwork.Placements);
        wasClosed = true;
        Release();
    }

    private void OnScreenDestroyed()
    {
        // After a proper close the reward has been dealt with, so the warning below would be
        // false.
        if (wasClosed) return;
        log.LogInformation("Rewarded video activity destroyed without being closed first.");
        log.LogInformation("Game should resume. User should not get a reward.");
    }

    private void Release()
    {
        video?.Dispose();
        // Clearing the field makes a second release do nothing, as when Stop follows a close.
        video = null;
    }
}
