/*
 * Turns the reports of two ad networks into log lines and, when a rewarded video ends or fails,
 * settles the pending grant in VideoGrants. The main network reports through events that Start
 * subscribes to; the location network calls the ILocationAdListener methods, since Start hands it
 * this object. Each path passes its own AdNetwork value, which tells VideoGrants whose video it
 * was. No state is kept here between reports.
 */
using Microsoft.Extensions.Logging;
using Velcastra.Game.Platform.Advertising;

namespace Velcastra.Game.Ads;

/// <summary>Starts the sources, logs what the main and the location network report, and passes their videos' ends on.</summary>
internal sealed class AdNetworkListener(Outside outside, VideoGrants grants) : ILocationAdListener
{
    /// <summary>
    /// Must run only once: a second call would subscribe the handlers again, and one reward would
    /// then reach GrantPending twice.
    /// </summary>
    public void Start()
    {
        var sources = outside.Ads;
        sources.Main.Received += OnReceived;
        sources.Main.Failed += OnFailed;
        sources.Main.InterstitialPresenting += () => Log("interstitialPresentingScreenEvent");
        sources.Main.InterstitialLeavingGame += () => Log("interstitialLeavingApplicationEvent");
        sources.Main.Rewarded += OnRewarded;
        sources.Placements.Start();
        sources.Service.Initialise(outside.Config.Ads.ServiceGameId);
        sources.Locations.Start(this);
    }

    public void Initialised(bool succeeded) => Log($"didInitialize: {succeeded}");

    public void Cached(AdFormat format, string location) => Log($"didCache{format}: {location}");

    public void FailedToLoad(AdFormat format, string location, string error) =>
        Log($"didFailToLoad{format}: {error} at location {location}");

    public bool MayDisplay(AdFormat format, string location)
    {
        Log($"shouldDisplay{format} @{location}");
        return true;
    }

    public void WillDisplayVideo(string location) => Log($"willDisplayVideo: {location}");

    public void Displayed(AdFormat format, string location) => Log($"didDisplay{format}: {location}");

    public void Clicked(AdFormat format, string location) => Log($"didClick{format}: {location}");

    public void FailedToRecordClick(string location, string error) => Log($"didFailToRecordClick: {error} at location: {location}");

    /// <summary>
    /// The reward number is only logged; VideoGrants is told the network alone, so the amount
    /// reported here does not set what the player gets.
    /// </summary>
    public void Completed(string location, int reward)
    {
        Log($"didCompleteRewardedVideo: reward {reward} at location {location}");
        grants.GrantPending(AdNetwork.Locations);
    }

    public void Dismissed(AdFormat format, string location)
    {
        Log($"didDismiss{format}: {location}");
        // Closing an interstitial leaves a pending video grant untouched.
        if (format == AdFormat.RewardedVideo) grants.GiveUpPending(AdNetwork.Locations);
    }

    public void Closed(AdFormat format, string location) => Log($"didClose{format}: {location}");

    private void OnReceived(AdFormat format) => Log(format switch
    {
        AdFormat.Banner => "receivedAdEvent",
        AdFormat.Interstitial => "interstitialReceivedAdEvent",
        _ => "rewardBasedAdReceivedEvent",
    });

    private void OnFailed(AdFormat format, string error)
    {
        Log(format switch
        {
            AdFormat.Banner => $"failedToReceiveAdEvent: {error}",
            AdFormat.Interstitial => $"interstitialFailedToReceiveAdEvent: {error}",
            _ => $"rewardBasedAdFailedEvent: {error}",
        });
        // A banner or interstitial that fails has no grant waiting on it.
        if (format == AdFormat.RewardedVideo) grants.GiveUpPending(AdNetwork.Main);
    }

    private void OnRewarded(string type, float amount)
    {
        Log($"rewardBasedAdRewardedUserEvent. type: {type}, amount: {amount}");
        grants.GrantPending(AdNetwork.Main);
    }

    /// <summary>
    /// The line goes in as a value, not as the template, so braces in a network's error text are
    /// not read as placeholders.
    /// </summary>
    private void Log(string line) => outside.Log.LogInformation("{Line}", line);
}
