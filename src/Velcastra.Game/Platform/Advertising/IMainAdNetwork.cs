namespace Velcastra.Game.Platform.Advertising;

/// <summary>The network that is asked first, and the only one with banners. It holds one ad of each format at a time.</summary>
public interface IMainAdNetwork
{
    event Action<AdFormat>? Received;

    /// <summary>An ad could not be loaded, or a video could not be played.</summary>
    event Action<AdFormat, string>? Failed;

    event Action? InterstitialPresenting;

    event Action? InterstitialLeavingGame;

    /// <summary>A video was watched to its end, for this type and amount of reward. A skipped one is not reported at all.</summary>
    event Action<string, float>? Rewarded;

    /// <summary>A banner shows itself at the bottom of the screen once it is loaded.</summary>
    void Load(AdFormat format, AdUnits units);

    bool IsReady(AdFormat format);

    void Show(AdFormat format);

    void RemoveBanner();
}

/// <summary>The ids under which the main network knows one ad of this game on either platform.</summary>
public readonly record struct AdUnits(string Android, string Ios);
