namespace Velcastra.Game.Platform;

/// <summary>A delay or a repeating timer of the <see cref="Scheduler"/>.</summary>
public sealed class GameTimer
{
    internal GameTimer(Action action, TimeSpan? period) => (Action, Period) = (action, period);

    /// <summary>False once it is cancelled, or from the moment a delay fires.</summary>
    public bool IsRunning { get; private set; } = true;

    internal Action Action { get; }

    internal TimeSpan? Period { get; }

    public void Cancel() => IsRunning = false;
}
