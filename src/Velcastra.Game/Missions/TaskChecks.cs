/*
 * Turns game events and a regular tick into completed tasks. Each handler states a condition for
 * one kind of goal, and CompleteTasks applies it to the tasks of all missions, skips those already
 * marked and hands the rest to the MissionChain, which does the completing.
 */
using Velcastra.Game.Core;
using Velcastra.Game.Upgrades;
using static Velcastra.Game.Missions.Goal;

namespace Velcastra.Game.Missions;

/// <summary>Hears what the player does and completes the tasks that ask for it. Taps are left to <see cref="TapChallenges"/>.</summary>
public sealed class TaskChecks(
    MissionChain chain, MissionPause pause, LevelTargets targets, Company company, Activity activity, Wallet wallet, Storage storage)
{
    /// <summary>Counts a second of idle time and tests the goals that no event announces.</summary>
    public void Tick()
    {
        if (company.Level < Mission.FirstLevel) return;
        // A pause only stops the idle count; the tests below still run during it.
        if (!pause.IsRunning) activity.CountIdleSecond();

        Complete<Idle>(goal => activity.IdleSeconds >= goal.Seconds);
        Complete<Cash>(goal => wallet.Cash >= goal.Amount);
        Complete<Capacity>(goal => storage.Capacity >= goal.Amount);
        Complete<PerHour>(goal => storage.ProductionPerHour >= goal.Amount);
    }

    public void OnTerritoryBought(Territory territory, int level)
    {
        // Only the purchase that lands exactly on the level counts: for mission 2, reaching level
        // 5 of row 0 does, reaching 6 does not. Targets also accept a higher level.
        Complete<TerritoryLevel>(goal => goal.Row == territory.Row && level == goal.Level);
        CompleteTargets<TerritoryTarget>(territory.Row, level);
    }

    public void OnOperationBought(Operation operation, int level)
    {
        Complete<BuyOperation>(goal => goal.Row == operation.Row);
        CompleteTargets<OperationTarget>(operation.Row, level);
    }

    public void OnStaffBought(StaffRole role, int level)
    {
        Complete<Hire>(goal => goal.Row == role.Row && level == 1);
        Complete<Promote>(goal => goal.Row == role.Row && level == StaffRole.TopLevel);
    }

    public void OnCollected(BigAmount amount) => Complete<Collect>(goal => amount >= goal.Amount);

    public void OnPrizeVideoWatched() => Complete<PrizeVideo>(_ => true);

    public void OnFeedbackGiven() => Complete<GiveFeedback>(_ => true);

    /// <summary>
    /// The type must match as well as the row, because territories and operations share row
    /// numbers: row 24 is a TerritoryTarget in mission 24 and an OperationTarget in mission 25.
    /// </summary>
    private void CompleteTargets<T>(int row, int level)
        where T : LevelTarget => CompleteTasks(
        task => task.Goal is T goal && goal.Row == row && level >= targets.Of(task),
        task => targets.Completing(task, level));

    private void Complete<T>(Func<T, bool> isMet)
        where T : Goal => CompleteTasks(task => task.Goal is T goal && isMet(goal));

    private void CompleteTasks(Func<MissionTask, bool> isMet, Action<MissionTask>? completing = null)
    {
        foreach (var task in MissionTable.Tasks.Where(task => isMet(task) && !chain.IsMarked(task)))
        {
            // A latched goal completes even while its mission is not under way, but is then not
            // announced. Other goals met at such a time are passed over and must be met again.
            if (task.Goal.IsLatched) chain.CompleteMissionTask(task, announce: chain.IsCurrent(task) && chain.IsUnderWay(task));
            else if (chain.IsUnderWay(task))
            {
                completing?.Invoke(task);
                chain.CompleteMissionTask(task);
            }
        }
    }
}
