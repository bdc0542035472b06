/*
 * Finds a source for a full-screen ad by trying them in turn. Show takes the main network's ad if
 * one is ready; otherwise Amazon devices go to a cached location ad, and others load a placement
 * on the spot. A placement that fails falls back to the service, then to a cached location.
 * Whichever source wins, Present shows it and resets the pacing where the place is paced.
 */
using Microsoft.Extensions.Logging;
using Velcastra.Game.Core;
using Velcastra.Game.Platform.Advertising;

namespace Velcastra.Game.Ads;

/// <summary>The full-screen ads after the launch, on the back key and in the operations list.</summary>
public sealed class Interstitials(Outside outside, Launch launch, AdFree adFree, Panels panels, Storage storage, AdPacing pacing)
{
    private const int LaunchDelaySeconds = 5;
    private const AdFormat Format = AdFormat.Interstitial;

    private static readonly Place AtLaunch = new("gamelaunch", ids => ids.Launch, ids => ids.LaunchIos, IsPaced: false);
    private static readonly Place InOperations = new("dailygifts", ids => ids.Operations, ids => ids.OperationsIos, IsPaced: true);

    private readonly AdSources sources = outside.Ads;
    private readonly StoreVariant variant = outside.Device.Variant;
    private readonly ILogger log = outside.Log;
    private IPlacementAd? latest;

    /// <summary>
    /// Start and both direct requests check this. It is worked out on each read, so the answer can
    /// change during a session.
    /// </summary>
    private bool AreAllowed => !launch.IsNewPlayer && !adFree.IsOwned;

    public void Start()
    {
        if (!AreAllowed) return;
        sources.Main.Load(Format, outside.Config.Ads.Interstitial.For(outside.Device));
        outside.Scheduler.After(LaunchDelaySeconds, ShowAfterLaunch);
    }

    public void ShowOnBackKey()
    {
        // The back key shares the launch's place, so it neither waits for the pacing nor resets
        // it.
        if (AreAllowed && variant != StoreVariant.Ios) Show(AtLaunch);
    }

    public void ShowInList(Panel list)
    {
        if (list == Panel.Operations && AreAllowed && pacing.IsDue) Show(InOperations);
    }

    // A player who has come back for the storage is left to collect it.
    private void ShowAfterLaunch()
    {
        // With a capacity of 100, a content of 99 lets the ad through and 100 holds it back.
        if (!panels.IsOpen(Panel.Storage) && storage.Content < storage.Capacity) Show(AtLaunch);
    }

    private void Show(Place place)
    {
        if (sources.Main.IsReady(Format)) Present(place, () => sources.Main.Show(Format));
        else if (variant == StoreVariant.Amazon) ShowAtLocation(place);
        else LoadPlacement(place);
    }

    private void LoadPlacement(Place place)
    {
        var idOf = variant == StoreVariant.Ios ? place.IosPlacement : place.Placement;
        latest = sources.Placements.Create(Format, idOf(outside.Config.Ads.Placements));
        // The handlers are attached before Load, so that an early report is not missed.
        latest.Loaded += () =>
        {
            log.LogInformation("Interstitial ad loaded.");
            Present(place, latest.Show);
        };
        latest.FailedToLoad += error => FallBack(place, error);
        latest.ImpressionLogged += () => log.LogInformation("Interstitial ad logged impression.");
        latest.Clicked += () => log.LogInformation("Interstitial ad clicked.");
        latest.Load();
    }

    private void FallBack(Place place, string error)
    {
        log.LogInformation("Interstitial ad failed to load with error: {Error}", error);
        // Caching is requested before the service is tried, to give the last resort a chance of
        // having an ad.
        sources.Locations.Cache(Format, place.Name);
        if (sources.Service.IsReady(place.Name)) Present(place, () => sources.Service.Show(place.Name));
        else ShowAtLocation(place);
    }

    private void ShowAtLocation(Place place)
    {
        // With nothing cached the attempt ends silently, and the pacing stays as it was.
        if (sources.Locations.Has(Format, place.Name)) Present(place, () => sources.Locations.Show(Format, place.Name));
    }

    private void Present(Place place, Action show)
    {
        show();
        if (place.IsPaced) pacing.Reset();
    }

    private sealed record Place(string Name, Func<PlacementIds, string> Placement, Func<PlacementIds, string> IosPlacement, bool IsPaced);
}
