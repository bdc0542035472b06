namespace Velcastra.Game.Platform.Advertising;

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
