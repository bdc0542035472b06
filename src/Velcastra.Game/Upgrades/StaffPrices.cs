using Velcastra.Game.Core;

namespace Velcastra.Game.Upgrades;

/// <summary>What staff cost: by the level of the price perk, and from one level to the next.</summary>
internal static class StaffPrices
{
    // The first roles' discounts were set by hand, for perk levels 1 to 4.
    private static readonly int[][] EarlyDiscounts =
    [
        [126, 120, 113, 106],
        [662, 628, 593, 558],
        [14_353, 13_599, 12_843, 12_086],
        [287_110, 272_000, 256_886, 241_776],
        [5_742_220, 5_440_000, 5_137_776, 4_835_553],
    ];

    public static BigAmount First(StaffRole role, int perkLevel) => perkLevel > 0 && role.Row < EarlyDiscounts.Length
        ? EarlyDiscounts[role.Row][perkLevel - 1]
        : role.BasePrice.Percent(100 - perkLevel * PerkLevels.PercentEach);

    /// <summary>The first step doubles a price; the second makes it two and a half times as much.</summary>
    public static BigAmount Raise(BigAmount price, int step) => step switch
    {
        1 => price * 2,
        2 => price * 25 / 10,
        _ => price,
    };
}
