namespace Velcastra.Game.Core;

/// <summary>Saved seconds that run down in play and are caught up for time away. It never stands above its length.</summary>
public sealed class Countdown(CountdownKeys keys, int length, SaveData save, Scheduler scheduler, TimeProvider clock, Focus focus)
{
    private GameTimer? timer;

    /// <summary>A second has passed in play; the last one leaves <see cref="Remaining"/> at 0.</summary>
    public event Action? Ticked;

    /// <summary>The count went below zero. An idle countdown does so again after each launch and each return.</summary>
    public event Action? Expired;

    public int Remaining => save[keys.Seconds];

    /// <summary>Takes up the saved count, once per launch.</summary>
    public void Resume()
    {
        focus.Lost += () => Store(Remaining);
        focus.Regained += CatchUp;
        CatchUp();
    }

    /// <summary>Runs the whole length anew.</summary>
    public void Start() => Run(length);

    private void Run(int seconds)
    {
        Store(seconds);
        timer?.Cancel();
        timer = scheduler.Every(1, Tick);
    }

    private void CatchUp()
    {
        // A clock set back lengthens a running count up to its length, so that setting the clock forward and back again wins
        // nothing; it must not start an idle one.
        long away = save[keys.Stamp].SecondsAgo(clock);
        var left = Remaining - (Remaining > 0 ? away : Math.Max(away, 0));
        if (left >= 0)
        {
            Run((int)Math.Min(left, length));
            return;
        }

        Store(0);
        timer?.Cancel();
        timer = scheduler.After(0, Expire);
    }

    private void Tick()
    {
        if (Remaining <= 0)
        {
            Expire();
            return;
        }

        Store(Remaining - 1);
        Ticked?.Invoke();
    }

    private void Expire()
    {
        timer?.Cancel();
        Expired?.Invoke();
    }

    private void Store(int seconds) => keys.Set(save, clock, seconds);
}
