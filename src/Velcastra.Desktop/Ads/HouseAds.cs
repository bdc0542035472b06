/*
 * Builds the desktop's four ad sources over one shared display and scheduler, so while one
 * source's ad fills the screen, the slots of the others refuse to show theirs.
 */
using Microsoft.Extensions.Logging;
using Velcastra.Game.Platform.Advertising;

namespace Velcastra.Desktop.Ads;

/// <summary>The desktop has no ad networks: all four sources serve ads for the maker's other titles.</summary>
internal static class HouseAds
{
    public static AdSources Create(HouseAdsConfig config, GameOptions options, Scheduler scheduler, ILogger log)
    {
        // Next leaves out its upper bound, so the result is an index within a list that has
        // entries, and the same seed picks the same first title.
        var display = new AdDisplay(scheduler, firstTitle: new Random(options.Seed).Next(OtherTitle.All.Count));
        HouseSource Source(string name, HouseSourceConfig behaviour) => new(name, behaviour, display, scheduler, log);

        return new AdSources(
            new HouseMainNetwork(Source("main", config.Main), options.Device.Variant),
            new HousePlacementNetwork(Source("placements", config.Placements)),
            new HouseVideoService(Source("service", config.Service), config.Places()),
            new HouseLocationNetwork(Source("locations", config.Locations), config.Places()),
            display);
    }
}
