namespace Velcastra.Game.Store;

/// <summary>One thing that a store item or a deal gives. <see cref="Grants"/> gives it.</summary>
public abstract record Grant
{
    private Grant()
    {
    }

    public sealed record Cash(CashLadder Ladder) : Grant;

    public sealed record CashTimes(int Factor) : Grant;

    /// <summary>The income per second, and the benefit of every territory level to come.</summary>
    public sealed record IncomeTimes(int Factor) : Grant;

    /// <summary>The storage's production, capacity and content.</summary>
    public sealed record ProductionTimes(int Factor) : Grant;

    /// <summary>The offer of a minute's auto-clicking, which waits for the player's OK.</summary>
    public sealed record AutoClicker : Grant;

    public sealed record LifetimeAutoClicker : Grant;

    public sealed record Wildcards(int Count) : Grant;

    public sealed record NoAds : Grant;
}
