/*
 * Plays a rewarded video for an offer by asking the ad sources in a fixed order and stopping at
 * the first that is ready. Start prepares videos ahead; Watch clears the way, and ShowFirstReady
 * picks the source, telling grants which offer is waiting before the video shows. When no source
 * is ready, the offer is kept in missed and a panel opens, from which Retry runs Watch again.
 */
using Velcastra.Game.Core;
using Velcastra.Game.Platform.Advertising;

namespace Velcastra.Game.Ads;

/// <summary>Plays the video for an offer from the first source that has one, or says that none has.</summary>
public sealed class Videos(Outside outside, Panels panels, VideoGrants grants)
{
    private const AdFormat Format = AdFormat.RewardedVideo;

    private readonly AdSources sources = outside.Ads;
    private readonly PlacementVideo placementVideo = new(outside, grants);
    private VideoOffer? missed;

    /// <summary>Gives the sources time to load before the player asks again.</summary>
    public ButtonDelay RetryDelay { get; } = new(outside.Scheduler, seconds: 5);

    /// <summary>
    /// On Amazon, Start loads no placement video and ShowFirstReady passes over the service.
    /// </summary>
    private bool IsAmazon => outside.Device.Variant == StoreVariant.Amazon;

    public void Start()
    {
        grants.RequestNextVideo();
        if (!IsAmazon) placementVideo.Load();
    }

    public void Stop() => placementVideo.Stop();

    public void Watch(VideoOffer offer)
    {
        if (offer.BlockedBy is { } blocked && outside.Save[blocked]) return;
        if (offer.Closes is { } popup) panels.Close(popup);

        // Must come before ShowFirstReady, which registers this offer with grants.
        grants.ForgetPending();
        sources.Locations.Cache(Format, offer.Location);
        ShowFirstReady(offer);
        // Sent even when no source had a video, but not when the BlockedBy flag ended the call
        // above.
        if (offer.AnalyticsEvent is { } name) outside.Analytics.Send(name);
    }

    public void Retry()
    {
        CloseNoVideo();
        if (missed is not null) Watch(missed);
    }

    public void CloseNoVideo() => panels.Close(Panel.NoVideo);

    private void ShowFirstReady(VideoOffer offer)
    {
        var (main, service, locations, location) = (sources.Main, sources.Service, sources.Locations, offer.Location);
        if (main.IsReady(Format)) ShowFrom(AdNetwork.Main, () => main.Show(Format));
        else if (placementVideo.IsLoaded) ShowFrom(AdNetwork.Placements, placementVideo.Show);
        else if (!IsAmazon && service.IsReady(location)) service.Show(location, grants.AwaitService(offer));
        else if (locations.Has(Format, location)) ShowFrom(AdNetwork.Locations, () => locations.Show(Format, location));
        else Apologise(offer);

        void ShowFrom(AdNetwork network, Action show)
        {
            grants.AwaitNetwork(offer, network);
            show();
        }
    }

    private void Apologise(VideoOffer offer)
    {
        missed = offer;
        RetryDelay.Restart();
        panels.Open(Panel.NoVideo);
    }
}
