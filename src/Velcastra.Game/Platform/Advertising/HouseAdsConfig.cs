/*
 * Holds the behaviour of the house ad sources and checks it for GameConfig, with both place lists
 * joined into one sequence so that a single test covers them.
 */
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
        // The test for empty names runs first, so CountBy never meets a null key. A name used once
        // in each list also counts as a duplicate.
        if (Places().Any(place => string.IsNullOrEmpty(place.Name)) || Places().CountBy(place => place.Name).Any(name => name.Value > 1))
            yield return "each place under 'ads' needs a name of its own";
    }
}
