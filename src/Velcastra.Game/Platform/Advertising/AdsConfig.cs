namespace Velcastra.Game.Platform.Advertising;

/// <summary>The publisher's ids at the ad sources, and how the house sources that serve them behave.</summary>
public sealed record AdsConfig(
    AdUnitIds Banner, AdUnitIds Interstitial, AdUnitIds Video, PlacementIds Placements, string ServiceGameId, HouseAdsConfig House);

/// <summary>The main network's ids for one format.</summary>
public sealed record AdUnitIds(string Android, string Amazon, string Samsung, string Ios, string TestAndroid, string TestIos)
{
    public AdUnits For(Device device) => (device.IsTestMode, device.Variant) switch
    {
        (true, StoreVariant.Ios) => new(TestIos, TestIos),
        (true, _) => new(TestAndroid, TestAndroid),
        (_, StoreVariant.Amazon) => new(Amazon, Ios),
        (_, StoreVariant.Samsung) => new(Samsung, Ios),
        _ => new(Android, Ios),
    };
}

/// <summary>The placement network's ids.</summary>
public sealed record PlacementIds(string Launch, string LaunchIos, string Operations, string OperationsIos, string Video);
