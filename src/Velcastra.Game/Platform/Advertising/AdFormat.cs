namespace Velcastra.Game.Platform.Advertising;

/// <summary>The names appear in the log.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    RewardedVideo,
}
