using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Missions;

/// <summary>The levels that a mission asks for, fixed when the one before it is claimed.</summary>
public sealed class LevelTargets(SaveData save, MissionChain chain, Territories territories, Operations operations)
{
    // The level that completed each task done in this launch: above its target where levels bought during the pause had passed it.
    private readonly Dictionary<MissionTask, int> doneAt = [];

    public int Of(MissionTask task) => save[MissionKeys.Target(task)];

    public int LevelOf(Goal.LevelTarget goal) =>
        goal is Goal.TerritoryTarget ? territories.LevelOf(Territory.All[goal.Row]) : operations.LevelOf(Operation.All[goal.Row]);

    /// <summary>The level that completes the task, which its row and its notice both name.</summary>
    /// <remarks>Levels bought during the pause can pass the target without completing the task, which then takes one more.</remarks>
    public int Asked(MissionTask task, Goal.LevelTarget goal) =>
        chain.IsDone(task) ? doneAt.GetValueOrDefault(task, Of(task)) : Math.Max(Of(task), LevelOf(goal) + 1);

    /// <summary>Keeps the level that the task is about to be completed at, by a purchase or a skip.</summary>
    public void Completing(MissionTask task, int level) => doneAt[task] = level;

    public void Fix(Mission mission)
    {
        foreach (var task in mission.Tasks)
        {
            if (task.Goal is Goal.LevelTarget goal) save[MissionKeys.Target(task)] = LevelOf(goal) + goal.Step;
        }
    }
}
