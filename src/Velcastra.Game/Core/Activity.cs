namespace Velcastra.Game.Core;

/// <summary>How busy the player is: presses anywhere on the screen, and the time since the last sign of life.</summary>
public sealed class Activity(Scheduler scheduler)
{
    private static readonly TimeSpan RateWindow = TimeSpan.FromSeconds(1);

    private readonly Queue<TimeSpan> recentPresses = new();

    public event Action? Pressed;

    /// <summary>Counted up by the missions that ask the player to wait.</summary>
    public int IdleSeconds { get; private set; }

    public int TapsPerSecond
    {
        get
        {
            ForgetOldPresses();
            return recentPresses.Count;
        }
    }

    public void Press()
    {
        ForgetOldPresses();
        recentPresses.Enqueue(scheduler.Now);
        ResetIdleTime();
        Pressed?.Invoke();
    }

    public void CountIdleSecond() => IdleSeconds++;

    public void ResetIdleTime() => IdleSeconds = 0;

    private void ForgetOldPresses()
    {
        while (recentPresses.TryPeek(out var time) && scheduler.Now - time > RateWindow) recentPresses.Dequeue();
    }
}
