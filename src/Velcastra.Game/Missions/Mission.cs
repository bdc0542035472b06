namespace Velcastra.Game.Missions;

public enum MissionReward
{
    CashBoost,

    /// <summary>A smaller cash boost, and the offer of ten seconds of multiplied taps.</summary>
    TapMultiplier,
}

/// <summary>One link of the chain, numbered from 1.</summary>
public sealed class Mission(int number, MissionReward reward, params Goal[] goals)
{
    public const int TaskCount = 3;

    /// <summary>The player level at which the missions open.</summary>
    public const int FirstLevel = 2;

    public int Number => number;

    public MissionReward Reward => reward;

    public IReadOnlyList<MissionTask> Tasks { get; } = [.. goals.Select((goal, index) => new MissionTask(number, index + 1, goal))];

    public Mission? Next => MissionTable.All.ElementAtOrDefault(number);

    public string TitleTerm => $"Mission/mission{number:D2}";

    public string FinishedTerm => $"Mission/finishedmission{number:D2}";
}
