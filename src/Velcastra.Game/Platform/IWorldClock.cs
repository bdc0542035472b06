namespace Velcastra.Game.Platform;

/// <summary>A web service that tells the time, which the player cannot set as they can the device's.</summary>
public interface IWorldClock
{
    /// <summary>Calls <paramref name="answered"/> later with the service's text, or never if the request fails.</summary>
    void Fetch(Action<string> answered);
}
