/*
 * Holds the fixed table of premises from which Operations builds one Holding per row. The records
 * carry no progress: level, current price and current benefit live in the save under the row's
 * number. A purchase adds the current benefit to the storage, then raises that benefit by Step and
 * doubles the price. A reset puts the benefit back to FirstBenefit.
 */
using static Velcastra.Game.Platform.BigAmount;

namespace Velcastra.Game.Upgrades;

/// <summary>Premises that feed the storage: even rows raise its production, odd rows its capacity.</summary>
public sealed record Operation(int Row, string Premises, BigAmount BasePrice, BigAmount FirstBenefit, BigAmount Step)
{
    /// <summary>
    /// Each Row must equal its position, since Operations indexes both this list and its holdings
    /// by it, and saved progress is keyed by it. FirstBenefit and Step may differ: successive
    /// cottage purchases add 20, 60 and 100 billion. From row 21 on the amounts exceed the largest
    /// C# integer literal, about 1.8e19, so they have to be parsed from text.
    /// </summary>
    public static readonly IReadOnlyList<Operation> All =
    [
        new(0, "car-boot", 133, 200, 200),
        new(1, "cabin", 260, 1_500, 1_500),
        new(2, "closet", 400, 7_000, 7_000),
        new(3, "secret-room", 2_166, 6_000, 6_000),
        new(4, "small-apartment", 4_400, 28_000, 28_000),
        new(5, "lodge", 16_660, 160_000, 160_000),
        new(6, "condo", 133_330, 600_000, 600_000),
        new(7, "basement", 1_333_330, 1_200_000, 1_200_000),
        new(8, "backyard", 5_000_000, 3_600_000, 3_600_000),
        new(9, "trailer", 40_000_000, 56_000_000, 56_000_000),
        new(10, "townhouse", 1_800_000_000, 1_600_000_000, 1_600_000_000),
        new(11, "bungalow", 10_000_000_000, 40_000_000_000, 40_000_000_000),
        new(12, "cottage", 65_000_000_000, 20_000_000_000, 40_000_000_000),
        new(13, "storage-unit", 2_000_000_000_000, 2_400_000_000_000, 2_400_000_000_000),
        new(14, "warehouse", 40_000_000_000_000, 12_000_000_000_000, 12_000_000_000_000),
        new(15, "villa", 60_000_000_000_000, 12_000_000_000_000, 12_000_000_000_000),
        new(16, "castle", 2_000_000_000_000_000, 670_000_000_000_000, 670_000_000_000_000),
        new(17, "mansion", 4_500_000_000_000_000, 7_300_000_000_000_000, 7_300_000_000_000_000),
        new(18, "farm", 18_200_000_000_000_000, 12_000_000_000_000_000, 12_000_000_000_000_000),
        new(19, "bunker", 226_000_000_000_000_000, 67_000_000_000_000_000, 67_000_000_000_000_000),
        new(20, "complex", Parse("4770000000000000000"), 880_000_000_000_000_000, 880_000_000_000_000_000),
        new(21, "underground-city", Parse("555000000000000000000"), Parse("220000000000000000000"), Parse("220000000000000000000")),
        new(22, "private-island", Parse("600000000000000000000"), Parse("3000000000000000000000"), Parse("3000000000000000000000")),
        new(23, "small-city", Parse("888000000000000000000"), Parse("8800000000000000000000"), Parse("8800000000000000000000")),
        new(24, "empire", Parse("7000000000000000000000"), Parse("7770000000000000000000"), Parse("7770000000000000000000")),
        new(25, "guarded-complex", Parse("8880000000000000000000"), Parse("14000000000000000000000"), Parse("14000000000000000000000")),
        new(26, "national-conglomerate", Parse("90000000000000000000000"),
            Parse("200000000000000000000000"), Parse("200000000000000000000000")),
        new(27, "multinational", Parse("266000000000000000000000"), Parse("400000000000000000000000"), Parse("400000000000000000000000")),
        new(28, "moon-base", Parse("400000000000000000000000"), Parse("600000000000000000000000"), Parse("600000000000000000000000")),
    ];

    public string NameTerm => $"Premises/{Premises}";

    /// <summary>
    /// Operations.Buy picks the storage figure to raise by this, so moving a row by one place would
    /// swap its effect: cabin, row 1, adds capacity, while closet, row 2, adds production.
    /// </summary>
    public bool RaisesCapacity => Row % 2 == 1;
}
