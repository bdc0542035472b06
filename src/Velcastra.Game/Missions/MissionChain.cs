namespace Velcastra.Game.Missions;

/// <summary>How far the player has come: which missions are claimed and which tasks are done.</summary>
public sealed class MissionChain(SaveData save, MissionPause pause)
{
    /// <summary>A task was done that the player should hear about.</summary>
    public event Action<MissionTask>? Announced;

    /// <summary>The first unclaimed mission; null after the last claim.</summary>
    public Mission? Current => MissionTable.All.FirstOrDefault(mission => !IsClaimed(mission.Number));

    /// <summary>The first mission of which only the claim is missing.</summary>
    public Mission? Finished => MissionTable.All.FirstOrDefault(mission => !IsClaimed(mission.Number) && mission.Tasks.All(IsDone));

    public bool IsDone(MissionTask task) => save[MissionKeys.Done(task)];

    public bool IsMarked(MissionTask task) => save[MissionKeys.Marked(task)];

    public bool IsCurrent(MissionTask task) => Current?.Number == task.Mission;

    /// <summary>Whether the task's mission has begun: the one before it is claimed, and the pause after that is over.</summary>
    public bool IsUnderWay(MissionTask task) => task.Mission == 1 ? !IsClaimed(1) : IsClaimed(task.Mission - 1) && !pause.IsRunning;

    public void CompleteMissionTask(MissionTask task, bool announce = true)
    {
        if (!save.FirstTime(MissionKeys.Marked(task))) return;

        save[MissionKeys.Done(task)] = true;
        if (announce) Announced?.Invoke(task);
    }

    /// <summary>Brings the saved count of the current mission's done tasks up to date.</summary>
    public void CountDoneTasks()
    {
        foreach (var task in Current?.Tasks ?? [])
        {
            if (IsDone(task) && save.FirstTime(MissionKeys.Counted(task))) save[MissionKeys.Indicator]++;
        }
    }

    /// <summary>Leaves a claimed mission behind; the next one begins after a pause.</summary>
    public void MoveOnFrom(Mission mission)
    {
        save[MissionKeys.Claimed(mission.Number)] = true;
        save[MissionKeys.Indicator] = 0;
        CountDoneTasks();
        if (mission.Next is not null) pause.Start();
    }

    private bool IsClaimed(int mission) => save[MissionKeys.Claimed(mission)];
}
