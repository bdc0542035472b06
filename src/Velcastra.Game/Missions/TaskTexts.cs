/*
 * Supplies the text of each mission's closing line and of each task through the Localisation
 * terms. The sentence is built from the same goal that the checks test, and levels that are not
 * fixed in the table come from LevelTargets.
 */
using Velcastra.Game.Core;
using Velcastra.Game.Upgrades;
using static Velcastra.Game.Missions.Goal;

namespace Velcastra.Game.Missions;

/// <summary>Words each task from its goal, by one sentence pattern for each kind, so that text and rule cannot drift apart.</summary>
public sealed class TaskTexts(Localisation texts, LevelTargets targets)
{
    public void DefineTerms()
    {
        foreach (var mission in MissionTable.All) texts.Define(mission.FinishedTerm, () => texts["Mission/finished", mission.Number]);
        // Registers a function, not a finished string, so the target level is read when the
        // function runs.
        foreach (var task in MissionTable.Tasks) texts.Define(task.Term, () => Describe(task));
    }

    /// <summary>
    /// The order of the two Taps arms matters: the first matches only when there is a limit, so
    /// Taps(200, null) falls to the untimed sentence. A new kind of goal needs an arm here, or
    /// describing it throws.
    /// </summary>
    private string Describe(MissionTask task) => task.Goal switch
    {
        Taps(var count, { } seconds) => texts["Task/taps", count, seconds],
        Taps goal => texts["Task/tapsUntimed", goal.Count],
        Idle goal => texts["Task/idle", goal.Seconds],
        Cash goal => texts["Task/cash", Money.Price(goal.Amount)],
        PerHour goal => texts["Task/perHour", Money.Price(goal.Amount)],
        Capacity goal => texts["Task/capacity", Money.Price(goal.Amount)],
        Collect goal => texts["Task/collect", Money.Price(goal.Amount)],
        TerritoryLevel goal => texts["Task/territory", City(goal.Row), goal.Level],
        TerritoryTarget goal => texts["Task/territory", City(goal.Row), targets.Asked(task, goal)],
        OperationTarget goal => texts["Task/operationLevel", Premises(goal.Row), targets.Asked(task, goal)],
        BuyOperation goal => texts["Task/operation", Premises(goal.Row)],
        Hire goal => texts["Task/hire", Job(goal.Row)],
        Promote goal => texts["Task/promote", Job(goal.Row), StaffRole.TopLevel],
        PrizeVideo => texts["Task/video"],
        GiveFeedback => texts["Task/feedback"],
        _ => throw new ArgumentException($"No sentence for {task.Goal}.", nameof(task)),
    };

    /// <summary>
    /// The row is a position in Territory.All, from 0.
    /// </summary>
    private string City(int row) => texts[Territory.All[row].NameTerm];

    private string Premises(int row) => texts[Operation.All[row].NameTerm];

    private string Job(int row) => texts[StaffRole.All[row].NameTerm];
}
