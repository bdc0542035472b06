using Velcastra.Game.Core;

namespace Velcastra.Game.Missions;

/// <summary>The saved keys of the missions. A prestige keeps them all.</summary>
public static class MissionKeys
{
    public static readonly CountdownKeys Pause = new(new("missionNexttimerbuffer"), new("sysStringmissionNextbuffer"));

    /// <summary>How many tasks of the current mission were counted as done. Seeded as the text "0", which reads as the number 0.</summary>
    public static readonly IntKey Indicator = new("missionindicator");

    public static readonly FlagKey Unlocked = new("rewardfirsttime");
    public static readonly FlagKey Introduced = new("missionIcon");
    public static readonly FlagKey AllDoneSeen = new("eventmissioncomplete");

    /// <summary>Set by a claim, and cleared when the player starts the tap multiplier.</summary>
    public static readonly FlagKey MultiplierOffered = new("missionclick10Sec");

    /// <summary>One for each row of the task page.</summary>
    public static readonly IReadOnlyList<AmountKey> SkipPrices =
        [.. Enumerable.Range(1, Mission.TaskCount).Select(number => new AmountKey($"missionrewardtext{number}"))];

    // The icon reads these in every frame, so their names are put together once.
    private static readonly FlagKey[] ClaimedFlags = [.. MissionTable.All.Select(each => new FlagKey($"completedmission{each.Number}"))];
    private static readonly FlagKey[] DoneFlags =
        [.. MissionTable.Tasks.Select(task => new FlagKey($"completedmission{task.Mission}task{task.Number}"))];

    public static FlagKey Claimed(int mission) => ClaimedFlags[mission - 1];

    public static FlagKey Done(MissionTask task) => DoneFlags[task.Index];

    /// <summary>Set together with <see cref="Done"/>; this is the one that keeps a task from being marked twice.</summary>
    public static FlagKey Marked(MissionTask task) => new($"completed{task.Index}");

    public static FlagKey Counted(MissionTask task) => new($"{Done(task).Name}onlyonce");

    public static IntKey Target(MissionTask task) => new($"missiontocomplete{task.Mission}{task.Number}");
}
