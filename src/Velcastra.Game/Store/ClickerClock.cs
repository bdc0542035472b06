namespace Velcastra.Game.Store;

/// <summary>The one clock of the timed auto-clickers. It stays while any of them runs, and lingers on zero after the last.</summary>
public sealed class ClickerClock
{
    private const double LingerSeconds = 3;

    private readonly Scheduler scheduler;
    private readonly IReadOnlyList<ClickerRun> runs;
    private (ClickerRun Run, TimeSpan At)? lastEnd;

    internal ClickerClock(Scheduler scheduler, IReadOnlyList<ClickerRun> runs)
    {
        (this.scheduler, this.runs) = (scheduler, runs);
        foreach (var run in runs) run.Ended += () => lastEnd = (run, scheduler.Now);
    }

    /// <summary>The run that it shows: of those under way, the one to end first. Null while it is hidden.</summary>
    public ClickerRun? Run =>
        runs.Where(run => run.IsCounting).MinBy(run => run.SecondsLeft)
        ?? runs.FirstOrDefault(run => run.IsRunning)
        ?? (lastEnd is var (ended, at) && (scheduler.Now - at).TotalSeconds < LingerSeconds ? ended : null);
}
