namespace Velcastra.Game.Missions;

public enum BoxStage
{
    Shut,
    Opening,

    /// <summary>The reward can be seen, but not yet taken.</summary>
    Revealed,
    Claimable,
}

/// <summary>The box in which a mission's reward comes. It opens in timed steps.</summary>
public sealed class RewardBox(Scheduler scheduler)
{
    public const double StepSeconds = 1;

    private GameTimer? nextStep;

    public event Action? Revealed;

    public BoxStage Stage { get; private set; }

    /// <summary>An opening that is under way still runs to its end.</summary>
    public void Shut() => Stage = BoxStage.Shut;

    public void Open()
    {
        nextStep?.Cancel();
        Stage = BoxStage.Opening;
        nextStep = scheduler.After(StepSeconds, Reveal);
    }

    public void Release() => Stage = BoxStage.Claimable;

    private void Reveal()
    {
        Stage = BoxStage.Revealed;
        nextStep = scheduler.After(StepSeconds, Release);
        Revealed?.Invoke();
    }
}
