namespace Velcastra.Game.Missions;

/// <summary>Names a task that was just done. Of several in quick succession the last is shown, until the first one's time is up.</summary>
public sealed class TaskNotice(Scheduler scheduler)
{
    private const double Seconds = 3;

    /// <summary>The moment to bring out a finished mission's reward.</summary>
    public event Action? Closed;

    public MissionTask? Current { get; private set; }

    public void Show(MissionTask task)
    {
        Current = task;
        CloseSoon();
    }

    /// <summary>Also run at each launch, so that an unclaimed reward comes back.</summary>
    public void CloseSoon() => scheduler.After(Seconds, () =>
    {
        Current = null;
        Closed?.Invoke();
    });
}
