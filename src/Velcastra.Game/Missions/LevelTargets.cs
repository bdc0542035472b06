using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Missions;

/// <summary>The levels that a mission asks for, fixed when the one before it is claimed.</summary>
public sealed class LevelTargets(SaveData save, Territories territories, Operations operations)
{
    public int Of(MissionTask task) => save[MissionKeys.Target(task)];

    public int LevelOf(Goal.LevelTarget goal) =>
        goal is Goal.TerritoryTarget ? territories.LevelOf(Territory.All[goal.Row]) : operations.LevelOf(Operation.All[goal.Row]);

    public void Fix(Mission mission)
    {
        foreach (var task in mission.Tasks)
        {
            if (task.Goal is Goal.LevelTarget goal) save[MissionKeys.Target(task)] = LevelOf(goal) + goal.Step;
        }
    }
}
