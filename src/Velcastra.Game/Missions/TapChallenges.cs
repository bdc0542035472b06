using Velcastra.Game.Core;

namespace Velcastra.Game.Missions;

/// <summary>The tasks of so many taps in so many seconds. A tap starts an attempt, which ends when the count is reached.</summary>
public sealed class TapChallenges(Scheduler scheduler, MissionChain chain, Company company)
{
    private readonly Dictionary<MissionTask, GameTimer> attempts = [];

    // Shared by the attempts: starting one restarts the count of the others too.
    private int taps;

    /// <summary>A tap by the player's own hand. The one that starts an attempt does not count toward it.</summary>
    public void ArmTapChallenges()
    {
        if (company.Level < Mission.FirstLevel) return;

        CountTap();
        foreach (var task in MissionTable.Tasks)
        {
            if (task.Goal is Goal.Taps goal && CanArm(task)) Arm(task, goal);
        }
    }

    /// <summary>An auto-clicker's tap, which helps an attempt along but never starts one.</summary>
    public void CountTap()
    {
        if (company.Level >= Mission.FirstLevel) taps++;
    }

    private bool CanArm(MissionTask task) => !attempts.ContainsKey(task) && !chain.IsDone(task) && chain.IsUnderWay(task);

    private void Arm(MissionTask task, Goal.Taps goal)
    {
        var seconds = 0;
        taps = 0;
        attempts[task] = scheduler.Every(1, () => Judge(task, goal, ++seconds));
    }

    private void Judge(MissionTask task, Goal.Taps goal, int seconds)
    {
        if (taps < goal.Count) return;

        attempts[task].Cancel();
        attempts.Remove(task);
        if (goal.Seconds is null || seconds <= goal.Seconds) chain.CompleteMissionTask(task, announce: chain.IsCurrent(task));
    }
}
