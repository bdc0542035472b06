/*
 * Lists the one gift of each level from 2 to 42 and the term that describes it. The table is fixed
 * data: GiftPrompt looks up the gift of a new level through Of, and Gifts grants it by switching
 * on the kind, which decides how the amount is read. Of finds a gift by its position, so the table
 * must stay in level order without gaps and begin at LevelTable.FirstWithGift.
 */
using static Velcastra.Game.Progression.GiftKind;

namespace Velcastra.Game.Progression;

public enum GiftKind
{
    Spin,
    /// <summary>
    /// The amount is a tier number here, not a percentage: level 19 names tier 3 of PerTap, which
    /// stands for 20 percent.
    /// </summary>
    Percentage,
    IncomeFactor,
    CashFactor,
    Points,
    Wildcard,
}

/// <summary>What a level gives, once in the life of a game.</summary>
/// <param name="Amount">How many, the factor, or for a bonus which of its tiers, counted from 1.</param>
/// <param name="Text">The number in the term that describes it; spins have none.</param>
public sealed record Gift(int Level, GiftKind Kind, int Amount, int Text = 0, BonusTiers? Tiers = null)
{
    public static readonly IReadOnlyList<Gift> All =
    [
        new(2, Spin, 1),
        new(3, Spin, 1),
        new(4, Spin, 1),
        new(5, Spin, 1),
        new(6, Spin, 1),
        Bonus(7, BonusTiers.PerTap, tier: 1, text: 1),
        new(8, Spin, 1),
        new(9, Spin, 1),
        Bonus(10, BonusTiers.PerTap, tier: 2, text: 1),
        Bonus(11, BonusTiers.PerSecond, tier: 1, text: 2),
        new(12, Spin, 1),
        Bonus(13, BonusTiers.Production, tier: 1, text: 3),
        new(14, Spin, 1),
        new(15, IncomeFactor, 2, Text: 4),
        Bonus(16, BonusTiers.Capacity, tier: 1, text: 5),
        new(17, CashFactor, 2, Text: 6),
        new(18, Spin, 1),
        Bonus(19, BonusTiers.PerTap, tier: 3, text: 7),
        Bonus(20, BonusTiers.PerSecond, tier: 2, text: 8),
        new(21, Points, 2, Text: 9),
        Bonus(22, BonusTiers.Production, tier: 2, text: 10),
        new(23, CashFactor, 2, Text: 6),
        new(24, Spin, 1),
        new(25, IncomeFactor, 2, Text: 4),
        Bonus(26, BonusTiers.Capacity, tier: 2, text: 11),
        new(27, Wildcard, 2, Text: 12),
        new(28, Spin, 1),
        Bonus(29, BonusTiers.PerTap, tier: 4, text: 13),
        Bonus(30, BonusTiers.PerSecond, tier: 3, text: 14),
        new(31, Spin, 1),
        Bonus(32, BonusTiers.Production, tier: 3, text: 15),
        new(33, Points, 3, Text: 16),
        Bonus(34, BonusTiers.PerTap, tier: 5, text: 1),
        new(35, Spin, 1),
        Bonus(36, BonusTiers.Capacity, tier: 3, text: 17),
        new(37, CashFactor, 2, Text: 6),
        Bonus(38, BonusTiers.Production, tier: 4, text: 19),
        new(39, Spin, 1),
        Bonus(40, BonusTiers.PerSecond, tier: 4, text: 2),
        new(41, Wildcard, 3, Text: 18),
        new(42, IncomeFactor, 2, Text: 4),
    ];

    public bool CanBeDoubled => Kind != Spin;

    /// <summary>
    /// Level 2 is index 0 and level 42 is index 40; a level outside that range throws.
    /// </summary>
    public static Gift Of(int level) => All[level - LevelTable.FirstWithGift];

    /// <summary>
    /// Both terms share one number, so level 15 gives Customize/reward4 or Customize/2xreward4. A
    /// spin ignores the argument, as it cannot be doubled.
    /// </summary>
    public string Term(bool doubled = false) =>
        Kind == Spin ? "Customize/bonusspin" : doubled ? $"Customize/2xreward{Text}" : $"Customize/reward{Text}";

    private static Gift Bonus(int level, BonusTiers tiers, int tier, int text) => new(level, Percentage, tier, text, tiers);
}
