namespace Velcastra.Game.Store;

/// <summary>The countdown of a timed auto-clicker. Only that it runs is saved, so a restart gives it its full time again.</summary>
public sealed class ClickerRun(TimedClicker clicker, SaveData save, Scheduler scheduler)
{
    private GameTimer? countdown;
    private int elapsed;

    public event Action? Ended;

    public TimedClicker Clicker => clicker;

    /// <summary>From the player's OK on, even while it waits for its turn.</summary>
    public bool IsRunning => save[clicker.Running];

    public bool IsCounting => countdown is { IsRunning: true };

    public int SecondsLeft => IsRunning ? clicker.Seconds - elapsed : 0;

    public void CountDownIfRunning()
    {
        if (IsRunning && !IsCounting) countdown = scheduler.Every(1, Tick);
    }

    private void Tick()
    {
        if (++elapsed < clicker.Seconds) return;

        save[clicker.Running] = false;
        countdown?.Cancel();
        elapsed = 0;
        Ended?.Invoke();
    }
}
