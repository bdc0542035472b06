namespace Velcastra.Game.Platform.Advertising;

/// <summary>One ad of the <see cref="IPlacementAdNetwork"/>. It reports nothing once it is disposed.</summary>
public interface IPlacementAd : IDisposable
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action? ImpressionLogged;

    event Action? Clicked;

    /// <summary>Whether the network's server confirms a video's reward.</summary>
    event Action<bool>? Validated;

    /// <summary>Raised however much of it was watched.</summary>
    event Action? Closed;

    event Action? ScreenDestroyed;

    void Load();

    void Show();
}
