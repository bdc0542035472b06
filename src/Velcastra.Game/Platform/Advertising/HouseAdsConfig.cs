namespace Velcastra.Game.Platform.Advertising;

/// <summary>How the four house sources behave, and the named places that the last two keep loaded by themselves.</summary>
public sealed record HouseAdsConfig(
    HouseSourceConfig Main,
    HouseSourceConfig Placements,
    HouseSourceConfig Service,
    HouseSourceConfig Locations,
    IReadOnlyList<string> InterstitialPlaces,
    IReadOnlyList<string> VideoPlaces)
{
    private const int LongestLoadSeconds = 3600;

    public IEnumerable<(AdFormat Format, string Name)> Places() =>
        InterstitialPlaces.Select(name => (AdFormat.Interstitial, name)).Concat(VideoPlaces.Select(name => (AdFormat.RewardedVideo, name)));

    public IEnumerable<string> Problems()
    {
        if (new[] { Main, Placements, Service, Locations }.Any(source => source.LoadSeconds is < 0 or > LongestLoadSeconds))
            yield return $"each 'loadSeconds' under 'ads' must be from 0 to {LongestLoadSeconds}";
        if (Places().Any(place => string.IsNullOrEmpty(place.Name)) || Places().CountBy(place => place.Name).Any(name => name.Value > 1))
            yield return "each place under 'ads' needs a name of its own";
    }
}

/// <summary>How one house source behaves.</summary>
public sealed record HouseSourceConfig(double LoadSeconds, AdFill Interstitial, AdFill Video, AdAnswer Answer, AdFill Banner = AdFill.Fail)
{
    public AdFill FillOf(AdFormat format) => format switch
    {
        AdFormat.Banner => Banner,
        AdFormat.Interstitial => Interstitial,
        _ => Video,
    };
}

/// <summary>What comes of a request for an ad.</summary>
public enum AdFill
{
    Fill,
    Fail,
    Silent,
}

/// <summary>How a source reports the end of an ad that it was asked to show.</summary>
public enum AdAnswer
{
    Once,
    Twice,
    Late,
    Never,

    /// <summary>The ad does not play, and the source says so.</summary>
    Fail,
}
