/*
 * Holds the fixed facts about each city, while Territories keeps what changes, such as level,
 * price and benefit, in one holding per row. A purchase first adds the current benefit to the
 * income per second and only then hands Step to the holding, so Step counts from the next level
 * on.
 */
using static Velcastra.Game.Platform.BigAmount;

namespace Velcastra.Game.Upgrades;

/// <summary>A city in which the company sells a phone. Each level adds one step more to the income per second than the last.</summary>
public sealed record Territory(int Row, string City, BigAmount BasePrice, BigAmount Step)
{
    /// <summary>
    /// Row must equal the index here, because Territories builds its holdings in this order and
    /// looks them up by Row. Order also decides what is revealed, three rows at a time: row 3 waits
    /// until rows 0, 1 and 2 have all reached level 3. From row 22 on, prices exceed any integer
    /// literal and have to be parsed.
    /// </summary>
    public static readonly IReadOnlyList<Territory> All =
    [
        new(0, "moscow", 26, 1),
        new(1, "san-jose", 130, 2),
        new(2, "london", 530, 3),
        new(3, "havana", 2_660, 16),
        new(4, "athens", 13_000, 50),
        new(5, "tokyo", 52_000, 200),
        new(6, "san-francisco", 216_000, 833),
        new(7, "vancouver", 540_000, 3_050),
        new(8, "kingston", 1_080_000, 10_550),
        new(9, "dublin", 2_600_000, 27_770),
        new(10, "bronx", 24_375_000, 72_220),
        new(11, "new-delhi", 260_000_000, 2_250_000),
        new(12, "berlin", 3_900_000_000, 9_720_000),
        new(13, "bali", 325_000_000_000, 277_770_000),
        new(14, "christiania", 11_000_000_000_000, 13_330_000_000),
        new(15, "tarija", 48_250_000_000_000, 55_550_000_000),
        new(16, "helsinki", 600_000_000_000_000, 122_220_000_000),
        new(17, "dhaka", 13_000_000_000_000_000, 13_050_000_000_000),
        new(18, "rome", 95_000_000_000_000_000, 94_400_000_000_000),
        new(19, "tijuana", 590_000_000_000_000_000, 237_000_000_000_000),
        new(20, "kathmandu", Parse("3480000000000000000"), 12_800_000_000_000_000),
        new(21, "karachi", Parse("9990000000000000000"), 21_600_000_000_000_000),
        new(22, "granada", Parse("70000000000000000000"), 29_200_000_000_000_000),
        new(23, "phuket", Parse("1550000000000000000000"), 70_700_000_000_000_000),
        new(24, "cairo", Parse("4200000000000000000000"), 184_000_000_000_000_000),
        new(25, "cavite", Parse("12000000000000000000000"), 861_000_000_000_000_000),
        new(26, "caracas", Parse("144000000000000000000000"), Parse("1100000000000000000")),
        new(27, "tunis", Parse("220000000000000000000000"), Parse("3100000000000000000")),
        new(28, "mogadishu", Parse("330000000000000000000000"), Parse("9160000000000000000")),
    ];

    public string NameTerm => $"City/{City}";
}
