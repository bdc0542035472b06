namespace Velcastra.Game.Platform;

/// <summary>Takes progress events, by name alone.</summary>
public interface IAnalyticsService
{
    void Initialise();

    void Send(string eventName);
}
