/*
 * Lists the jobs in order and works out what each level of a job pays per tap. Income, its short
 * text and the next job all follow from Row, so Row must match the job's place in All. Staff keeps
 * levels and prices in the save under the same Row, and comes here for the income of a bought
 * level, the text for the one after it, and the role to unlock at the top.
 */
using Velcastra.Game.Core;
using static Velcastra.Game.Platform.BigAmount;

namespace Velcastra.Game.Upgrades;

/// <summary>A job in the company; hiring and promoting its holder sets the income per tap.</summary>
public sealed record StaffRole(int Row, string Job, string DefaultName, BigAmount BasePrice, string FirstBenefit)
{
    /// <summary>
    /// TapFactors needs a factor for each level up to this one.
    /// </summary>
    public const int TopLevel = 3;
    public const string FemaleFounderName = "Nora";

    /// <summary>
    /// FirstBenefit is the income of the next level to buy: 2 for the founder, who starts at level
    /// 1, but the level 1 income for a hire. From row 14 on, prices are too large for an integer
    /// literal, so they are parsed. A new row also needs an entry in StaffKeys.PurchaseCounts.
    /// </summary>
    public static readonly IReadOnlyList<StaffRole> All =
    [
        new(0, "founder", "Leo", 133, "2"),
        new(1, "product-designer", "Mika", 690, "10"),
        new(2, "hiring-manager", "Imani", 15_110, "100"),
        new(3, "creative-director", "Remy", 302_220, "1K"),
        new(4, "accounting-manager", "Otto", 6_044_440, "10K"),
        new(5, "graphic-designer", "Juno", 120_000_000, "100K"),
        new(6, "os-engineer", "Sven", 2_400_000_000, "1M"),
        new(7, "product-test-engineer", "Kenji", 48_000_000_000, "10M"),
        new(8, "integration-engineer", "Samira", 960_000_000_000, "100M"),
        new(9, "optical-engineer", "Ivo", 28_800_000_000_000, "1B"),
        new(10, "systems-engineer", "Arjun", 575_000_000_000_000, "10B"),
        new(11, "operations-manager", "Rosa", 17_250_000_000_000_000, "100B"),
        new(12, "qa-tester", "Finn", 345_000_000_000_000_000, "1T"),
        new(13, "senior-software-engineer", "Greta", Parse("6900000000000000000"), "10T"),
        new(14, "senior-qa-analyst", "Amos", Parse("138000000000000000000"), "100T"),
        new(15, "executive-producer", "Dante", Parse("2750000000000000000000"), "1aa"),
        new(16, "data-scientist", "Priya", Parse("55000000000000000000000"), "10aa"),
        new(17, "ui-developer", "Malik", Parse("1100000000000000000000000"), "100aa"),
        new(18, "senior-research-engineer", "Edda", Parse("22000000000000000000000000"), "1ab"),
        new(19, "ux-designer", "Tilde", Parse("880000000000000000000000000"), "10ab"),
        new(20, "advertising-manager", "Ziggy", Parse("35200000000000000000000000000"), "100ab"),
        new(21, "junior-qa-analyst", "Zuri", Parse("704000000000000000000000000000"), "1ac"),
        new(22, "battery-cell-engineer", "Kofi", Parse("36000000000000000000000000000000"), "10ac"),
        new(23, "senior-ux-engineer", "Teo", Parse("40000000000000000000000000000000"), "100ac"),
        new(24, "financial-analyst", "Lin", Parse("80000000000000000000000000000000"), "1ad"),
        new(25, "sales-manager", "Bruno", Parse("120000000000000000000000000000000"), "10ad"),
        new(26, "public-relations", "Carmen", Parse("160000000000000000000000000000000"), "100ad"),
        new(27, "brand-manager", "Skye", Parse("900000000000000000000000000000000"), "1ae"),
        new(28, "ceo", "Vivian", Parse("18000000000000000000000000000000000"), "10ae"),
    ];

    private static readonly int[] TapFactors = [1, 2, 5];
    /// <summary>
    /// One suffix serves three rows: row 16 at level 2 takes 10 * 2 from 16 % 3 = 1 and AA from 16
    /// / 3 = 5, giving 20AA. Ten entries last up to row 29.
    /// </summary>
    private static readonly string[] Suffixes = ["", "K", "M", "B", "T", "AA", "AB", "AC", "AD", "AE"];

    public static StaffRole Founder => All[0];

    public string NameTerm => $"Job/{Job}";

    /// <summary>The founder is there from the start; everyone else has to be hired.</summary>
    public int StartingLevel => Row == 0 ? 1 : 0;

    /// <summary>The role that this one's top level makes available.</summary>
    public StaffRole? Next => All.ElementAtOrDefault(Row + 1);

    /// <summary>
    /// Level runs from 1 to TopLevel; 0, not yet hired, would index before the array and throw. Row
    /// 2 at level 3 gives 100 * 5 = 500.
    /// </summary>
    public BigAmount IncomePerTapAt(int level) => Pow(10, Row) * TapFactors[level - 1];

    /// <summary><see cref="IncomePerTapAt"/> as the list writes it: 20, 500K, 2AA.</summary>
    public string BenefitAt(int level) => Pow(10, Row % 3) * TapFactors[level - 1] + Suffixes[Row / 3];

    public string NameTermFor(Gender founder) => this == Founder && founder == Gender.Female ? "Job/founder-female" : NameTerm;
}
