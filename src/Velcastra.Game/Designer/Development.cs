using Velcastra.Game.Core;

namespace Velcastra.Game.Designer;

/// <summary>The twelve seconds in which the player watches a launched design being built.</summary>
public sealed class Development(Scheduler scheduler, Panels panels)
{
    private const int Stages = 12;

    // Uneven on purpose: real work does not come along at a steady pace.
    private static readonly int[] PercentBySecond = [0, 5, 20, 35, 45, 50, 55, 60, 70, 75, 85, 90, 100];

    private GameTimer? tick;
    private int seconds;

    public event Action? Completed;

    /// <summary>The player has closed the finished development.</summary>
    public event Action? Celebrated;

    public int Percent => PercentBySecond[seconds];

    /// <summary>Which caption and which pose of the engineers is on show, from 0.</summary>
    public int Stage => Math.Max(0, seconds - 1);

    public bool IsComplete => seconds == Stages;

    public void Begin()
    {
        seconds = 0;

        // Later developments keep the rhythm of the first, so their first second may be short.
        tick ??= scheduler.Every(1, Advance);
        panels.Open(Panel.Development);
    }

    public void Finish()
    {
        if (!IsComplete) return;
        panels.Close(Panel.Development);
        Celebrated?.Invoke();
    }

    private void Advance()
    {
        if (IsComplete) return;
        seconds++;
        if (IsComplete) Completed?.Invoke();
    }
}
