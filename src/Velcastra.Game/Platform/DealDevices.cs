namespace Velcastra.Game.Platform;

/// <summary>The devices that a page of deals is meant for, by their memory.</summary>
public enum DealDevices
{
    All,
    LowEnd,
    HighEnd,
}
