namespace Velcastra.Game.Missions;

/// <summary>What a task asks for. A row is one of the upgrade list that the goal is about.</summary>
/// <param name="IsLatched">It counts whenever it is reached, even before its mission; others only while theirs is under way.</param>
public abstract record Goal(bool IsLatched = false)
{
    /// <param name="Seconds">Null for no time limit.</param>
    public sealed record Taps(int Count, int? Seconds) : Goal;

    public sealed record Idle(int Seconds) : Goal;

    public sealed record Cash(BigAmount Amount) : Goal;

    public sealed record PerHour(BigAmount Amount) : Goal(IsLatched: true);

    public sealed record Capacity(BigAmount Amount) : Goal(IsLatched: true);

    public sealed record Collect(BigAmount Amount) : Goal;

    public sealed record TerritoryLevel(int Row, int Level) : Goal(IsLatched: true);

    /// <summary>So many levels above where the row stood when the mission before was claimed.</summary>
    public abstract record LevelTarget(int Row, int Step) : Goal;

    public sealed record TerritoryTarget(int Row, int Step) : LevelTarget(Row, Step);

    public sealed record OperationTarget(int Row, int Step) : LevelTarget(Row, Step);

    public sealed record BuyOperation(int Row) : Goal(IsLatched: true);

    public sealed record Hire(int Row) : Goal(IsLatched: true);

    /// <summary>To the top level.</summary>
    public sealed record Promote(int Row) : Goal(IsLatched: true);

    public sealed record PrizeVideo : Goal;

    public sealed record GiveFeedback : Goal;
}
