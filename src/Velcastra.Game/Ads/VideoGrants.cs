using Microsoft.Extensions.Logging;
using Velcastra.Game.Platform.Advertising;

namespace Velcastra.Game.Ads;

public enum AdNetwork
{
    Main,
    Placements,
    Locations,
}

/// <summary>Pays for a watched video, once, however often and however late its source reports it.</summary>
public sealed class VideoGrants(Outside outside, AdPacing pacing)
{
    private readonly Dictionary<VideoOffer, (Action Pay, Func<bool>? StillOffered)> rewards = [];

    // The service answers each showing by itself.
    private readonly Dictionary<VideoOffer, int> awaitedShowings = [];
    private int showings;

    // The networks do not say which video they mean, so only one offer at a time can wait for them.
    private (VideoOffer Offer, AdNetwork Network)? pending;

    /// <param name="stillOffered">For a reward that lapses with its popup: a report that comes while this is false pays nothing.</param>
    public void Add(VideoOffer offer, Action pay, Func<bool>? stillOffered = null) => rewards.Add(offer, (pay, stillOffered));

    public void RequestNextVideo() => outside.Ads.Main.Load(AdFormat.RewardedVideo, outside.Config.Ads.Video.For(outside.Device));

    public void AwaitNetwork(VideoOffer offer, AdNetwork network)
    {
        awaitedShowings.Remove(offer);
        pending = (offer, network);
    }

    /// <summary>The handler for the service's answer to one showing. A later showing for the same offer takes its place.</summary>
    public Action<AdResult> AwaitService(VideoOffer offer)
    {
        var showing = awaitedShowings[offer] = ++showings;
        return result =>
        {
            if (awaitedShowings.GetValueOrDefault(offer) != showing) return;
            awaitedShowings.Remove(offer);
            Settle(offer, result);
        };
    }

    public void GrantPending(AdNetwork network)
    {
        if (TakePending(network) is { } offer) Grant(offer);
        RequestNextVideo();
    }

    public void ForgetPending() => pending = null;

    public void GiveUpPending(AdNetwork network)
    {
        TakePending(network);
        RequestNextVideo();
    }

    // One network failing to load must not cost the player the reward for another's video.
    private VideoOffer? TakePending(AdNetwork network)
    {
        if (pending is not var (offer, awaited) || awaited != network) return null;
        pending = null;
        return offer;
    }

    private void Settle(VideoOffer offer, AdResult result)
    {
        switch (result)
        {
            case AdResult.Finished:
                if (offer.LogsCompletion) outside.Log.LogInformation("Video completed.");
                Grant(offer);
                break;
            case AdResult.Skipped:
                outside.Log.LogWarning("Video was skipped.");
                pacing.Reset();
                break;
            default:
                outside.Log.LogError("Video failed to show.");
                if (offer.FailureResetsPacing) pacing.Reset();
                break;
        }

        RequestNextVideo();
    }

    private void Grant(VideoOffer offer)
    {
        var (pay, stillOffered) = rewards[offer];
        if (stillOffered?.Invoke() == false) return;

        pay();
        if (offer.GrantResetsPacing) pacing.Reset();
    }
}
