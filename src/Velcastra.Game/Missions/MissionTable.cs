/*
 * Holds the fixed list of missions that the rest of the mission code works from, and a flat list
 * of their tasks. TapChallenges and TaskChecks scan the tasks for goals of a kind, TaskTexts words
 * them, and MissionKeys builds its saved flags from both lists. A mission's number and a task's
 * place are thus part of the save format: moving a goal would attach saved progress to another
 * task. The static usings let the rows name goals, rewards and Pow without a prefix.
 */
using static Velcastra.Game.Missions.Goal;
using static Velcastra.Game.Missions.MissionReward;
using static Velcastra.Game.Platform.BigAmount;

namespace Velcastra.Game.Missions;

/// <summary>Every mission with its reward and its three goals. The checks, the level targets and the texts all come from here.</summary>
public static class MissionTable
{
    /// <summary>
    /// Rows must stay in number order without gaps, because MissionKeys.Claimed looks up mission n
    /// at position n - 1. In goals about territories, operations and staff the first number is a
    /// row counted from 0, so Hire(2) means StaffRole.All[2]. TerritoryLevel names the level
    /// itself, while the level for TerritoryTarget and OperationTarget comes from LevelTargets.
    /// Taps takes a count and a limit in seconds, or null for no limit.
    /// </summary>
    public static readonly IReadOnlyList<Mission> All =
    [
        new(1, CashBoost, new Taps(120, 90), new Idle(30), new PerHour(400)),
        new(2, CashBoost, new Taps(150, 240), new TerritoryLevel(0, 5), new Capacity(2_000)),
        new(3, TapMultiplier, new Taps(100, 120), new TerritoryLevel(0, 10), new TerritoryLevel(1, 5)),
        new(4, TapMultiplier, new TerritoryLevel(2, 5), new Taps(100, 120), new Idle(30)),
        new(5, TapMultiplier, new Taps(300, 300), new TerritoryTarget(5, 2), new Hire(2)),
        new(6, CashBoost, new Cash(150_000), new Collect(70_000), new Idle(60)),
        new(7, TapMultiplier, new TerritoryTarget(7, 2), new Taps(100, 60), new TerritoryTarget(8, 1)),
        new(8, CashBoost, new TerritoryTarget(9, 1), new TerritoryTarget(7, 3), new BuyOperation(8)),
        new(9, TapMultiplier, new TerritoryTarget(10, 1), new Hire(5), new TerritoryTarget(11, 1)),
        new(10, TapMultiplier, new Cash(3 * Pow(10, 10)), new BuyOperation(11), new TerritoryTarget(12, 3)),
        new(11, TapMultiplier, new TerritoryTarget(10, 3), new TerritoryTarget(13, 1), new Hire(9)),
        new(12, CashBoost, new Taps(90, 120), new Taps(200, Seconds: null), new Hire(10)),
        new(13, CashBoost, new PrizeVideo(), new Cash(7 * Pow(10, 14)), new TerritoryTarget(13, 3)),
        new(14, TapMultiplier, new Collect(Pow(10, 13)), new TerritoryTarget(15, 3), new TerritoryTarget(14, 3)),
        new(15, CashBoost, new BuyOperation(16), new TerritoryTarget(14, 3), new TerritoryTarget(16, 2)),
        new(16, TapMultiplier, new Taps(240, 120), new Cash(5 * Pow(10, 15)), new BuyOperation(17)),
        new(17, TapMultiplier, new TerritoryTarget(17, 3), new Capacity(5 * Pow(10, 17)), new Hire(12)),
        new(18, CashBoost, new Collect(Pow(10, 16)), new BuyOperation(19), new Taps(180, 60)),
        new(19, TapMultiplier, new Hire(13), new TerritoryTarget(19, 3), new BuyOperation(20)),
        new(20, CashBoost, new Hire(14), new TerritoryTarget(20, 3), new Cash(Pow(10, 19))),
        new(21, TapMultiplier, new TerritoryTarget(21, 3), new Promote(15), new GiveFeedback()),
        new(22, TapMultiplier, new Collect(Pow(10, 18)), new BuyOperation(21), new TerritoryTarget(22, 5)),
        new(23, TapMultiplier, new Taps(180, 45), new Hire(16), new TerritoryTarget(23, 1)),
        new(24, CashBoost, new Cash(Pow(10, 23)), new TerritoryTarget(24, 3), new Hire(18)),
        new(25, TapMultiplier, new OperationTarget(24, 1), new OperationTarget(25, 1), new Taps(200, 60)),
        new(26, CashBoost, new TerritoryTarget(24, 3), new Cash(7 * Pow(10, 23)), new Collect(Pow(10, 22))),
        new(27, TapMultiplier, new Taps(220, 120), new Collect(Pow(10, 23)), new OperationTarget(26, 1)),
        new(28, TapMultiplier, new OperationTarget(24, 3), new Promote(20), new OperationTarget(25, 3)),
        new(29, CashBoost, new Taps(240, 45), new Hire(21), new OperationTarget(25, 3)),
        new(30, TapMultiplier, new Collect(5 * Pow(10, 23)), new TerritoryTarget(25, 1), new TerritoryTarget(24, 3)),
        new(31, TapMultiplier, new Cash(Pow(10, 24)), new Taps(280, 60), new OperationTarget(27, 1)),
        new(32, CashBoost, new Taps(600, 240), new Hire(22), new Hire(23)),
        new(33, CashBoost, new Taps(300, 120), new Hire(24), new Collect(Pow(10, 26))),
        new(34, TapMultiplier, new Cash(2 * Pow(10, 31)), new Hire(25), new Taps(320, 45)),
        new(35, CashBoost, new Cash(25 * Pow(10, 31)), new OperationTarget(27, 3), new Hire(26)),
        new(36, TapMultiplier, new TerritoryTarget(27, 3), new BuyOperation(28), new Hire(27)),
        new(37, TapMultiplier, new TerritoryTarget(28, 3), new Hire(28), new TerritoryTarget(26, 3)),
    ];

    /// <summary>
    /// Has to stay below All, since static fields are initialised in the order they are written and
    /// All would still be null. The order must match MissionTask.Index: with three tasks to a
    /// mission, task 2 of mission 4 has index 3 * 3 + 2 - 1 = 10.
    /// </summary>
    public static readonly IReadOnlyList<MissionTask> Tasks = [.. All.SelectMany(mission => mission.Tasks)];
}
