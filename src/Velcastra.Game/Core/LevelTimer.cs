namespace Velcastra.Game.Core;

/// <summary>Keeps one level check pending at a time; each runs five seconds after it was asked for.</summary>
public sealed class LevelTimer(SaveData save, Scheduler scheduler)
{
    private const int CheckDelaySeconds = 5;

    private GameTimer? pending;

    public event Action? CheckDue;

    public void Start() => scheduler.Every(1, RequestCheck);

    public void RequestCheck()
    {
        if (pending is { IsRunning: true } || save[CoreKeys.Level] < 1) return;
        pending = scheduler.After(CheckDelaySeconds, () => CheckDue?.Invoke());
    }
}
