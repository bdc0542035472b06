using Microsoft.Extensions.Logging;
using Velcastra.Game.Platform.Advertising;

namespace Velcastra.Game.Platform;

/// <summary>Everything the rules need from beyond the game. Services answer through the scheduler.</summary>
public sealed record Outside
{
    public required Device Device { get; init; }

    public required GameConfig Config { get; init; }

    public required SaveData Save { get; init; }

    public required Scheduler Scheduler { get; init; }

    public required TimeProvider Clock { get; init; }

    /// <summary>The rules' one random source: one seed and one input give one save.</summary>
    public required Random Random { get; init; }

    public required ILogger Log { get; init; }

    public required ITextSource Texts { get; init; }

    public required AdSources Ads { get; init; }

    public required IPictureStore Pictures { get; init; }

    public required IAnalyticsService Analytics { get; init; }

    public required ISocialService Social { get; init; }

    public required ILinkOpener LinkOpener { get; init; }

    public required INotificationService Notifications { get; init; }

    public required IWorldClock WorldClock { get; init; }
}
