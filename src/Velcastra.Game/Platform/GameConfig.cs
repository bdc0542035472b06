using Velcastra.Game.Platform.Advertising;

namespace Velcastra.Game.Platform;

/// <summary>The publisher's settings, as in <c>assets/config.json</c>.</summary>
public sealed record GameConfig
{
    public required AdsConfig Ads { get; init; }

    public required DealsConfig Deals { get; init; }

    public required LinksConfig Links { get; init; }

    public required WorldClockConfig WorldClock { get; init; }

    public required DiagnosticsConfig Diagnostics { get; init; }

    /// <summary>What is wrong with these settings, one sentence each; the game does not start with any.</summary>
    public IEnumerable<string> Problems() =>
    [
        .. Ads.House.Problems(),
        .. Deals.Problems(),
        .. Links.Problems(),
        .. WorldClock.Problems(),
        .. Diagnostics.Problems(),
    ];
}
