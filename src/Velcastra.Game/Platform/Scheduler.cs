using System.Collections.Concurrent;

namespace Velcastra.Game.Platform;

/// <summary>Runs timers on the main thread in order of due time, then of registration, whatever the frame rate.</summary>
public sealed class Scheduler
{
    private readonly PriorityQueue<GameTimer, (TimeSpan Due, long Order)> timers = new();
    private readonly ConcurrentQueue<Action> posted = new();
    private long registered;

    /// <summary>Raised on the posting thread, so that a waiting host wakes up.</summary>
    public event Action? Posted;

    /// <summary>Time played since the launch. It stands still while the game is out of focus.</summary>
    public TimeSpan Now { get; private set; }

    /// <summary>How long nothing will be due.</summary>
    public TimeSpan IdleFor =>
        !posted.IsEmpty ? TimeSpan.Zero : timers.TryPeek(out _, out var next) ? next.Due - Now : TimeSpan.MaxValue;

    public GameTimer After(double seconds, Action action) => Register(seconds, action, repeats: false);

    /// <summary>Calls <paramref name="action"/> once a period, first after one period.</summary>
    public GameTimer Every(double seconds, Action action)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        return Register(seconds, action, repeats: true);
    }

    /// <summary>Hands an outside service's answer to the main thread. The one member that any thread may call.</summary>
    public void Post(Action action)
    {
        posted.Enqueue(action);
        Posted?.Invoke();
    }

    public void Advance(TimeSpan elapsed)
    {
        RunPosted();

        var end = Now + elapsed;
        while (timers.TryPeek(out var timer, out var slot) && slot.Due <= end)
        {
            timers.Dequeue();
            if (!timer.IsRunning) continue;

            Now = slot.Due;
            if (timer.Period is { } period) timers.Enqueue(timer, (Now + period, slot.Order));
            else timer.Cancel();
            timer.Action();
        }

        Now = end;
    }

    /// <summary>Runs the answers that have come, with no time passing, as a quit does before the last save.</summary>
    public void RunPosted()
    {
        while (posted.TryDequeue(out var answer)) answer();
    }

    private GameTimer Register(double seconds, Action action, bool repeats)
    {
        var delay = TimeSpan.FromTicks((long)Math.Round(Math.Max(seconds, 0) * TimeSpan.TicksPerSecond));
        var timer = new GameTimer(action, repeats ? delay : null);
        timers.Enqueue(timer, (Now + delay, registered++));
        return timer;
    }
}
