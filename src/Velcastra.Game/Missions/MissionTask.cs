namespace Velcastra.Game.Missions;

/// <summary>One of a mission's tasks, numbered from 1.</summary>
public sealed record MissionTask(int Mission, int Number, Goal Goal)
{
    /// <summary>Its place among the tasks of all missions, from 0.</summary>
    public int Index => Missions.Mission.TaskCount * (Mission - 1) + Number - 1;

    public string Term => $"Mission/mission{Mission}task{Number}";
}
