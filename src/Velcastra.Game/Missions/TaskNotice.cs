using Velcastra.Game.Core;

namespace Velcastra.Game.Missions;

/// <summary>Names a task that was just done. Of several in quick succession the last is shown, until the first one's time is up.</summary>
public sealed class TaskNotice(Scheduler scheduler, Panels panels)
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
        Hide();
        Closed?.Invoke();
    });

    /// <summary>A notice that has waited behind the designer gets its time on the screen.</summary>
    public void ShowWaiting()
    {
        if (Current is not null) scheduler.After(Seconds, Hide);
    }

    private void Hide()
    {
        if (!panels.IsOpen(Panel.Designer)) Current = null;
    }
}
