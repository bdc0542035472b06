using static Velcastra.Game.Platform.BigAmount;

namespace Velcastra.Game.Upgrades;

/// <summary>A job in the company; hiring and promoting its holder sets the income per tap.</summary>
public sealed record StaffRole(int Row, string DefaultName, BigAmount BasePrice, string FirstBenefit)
{
    public const string FemaleFounderName = "Nora";

    public static readonly IReadOnlyList<StaffRole> All =
    [
        new(0, "Leo", 133, "2"),
        new(1, "Mika", 690, "10"),
        new(2, "Imani", 15_110, "100"),
        new(3, "Remy", 302_220, "1K"),
        new(4, "Otto", 6_044_440, "10K"),
        new(5, "Juno", 120_000_000, "100K"),
        new(6, "Sven", 2_400_000_000, "1M"),
        new(7, "Kenji", 48_000_000_000, "10M"),
        new(8, "Samira", 960_000_000_000, "100M"),
        new(9, "Ivo", 28_800_000_000_000, "1B"),
        new(10, "Arjun", 575_000_000_000_000, "10B"),
        new(11, "Rosa", 17_250_000_000_000_000, "100B"),
        new(12, "Finn", 345_000_000_000_000_000, "1T"),
        new(13, "Greta", Parse("6900000000000000000"), "10T"),
        new(14, "Amos", Parse("138000000000000000000"), "100T"),
        new(15, "Dante", Parse("2750000000000000000000"), "1aa"),
        new(16, "Priya", Parse("55000000000000000000000"), "10aa"),
        new(17, "Malik", Parse("1100000000000000000000000"), "100aa"),
        new(18, "Edda", Parse("22000000000000000000000000"), "1ab"),
        new(19, "Tilde", Parse("880000000000000000000000000"), "10ab"),
        new(20, "Ziggy", Parse("35200000000000000000000000000"), "100ab"),
        new(21, "Zuri", Parse("704000000000000000000000000000"), "1ac"),
        new(22, "Kofi", Parse("36000000000000000000000000000000"), "10ac"),
        new(23, "Teo", Parse("40000000000000000000000000000000"), "100ac"),
        new(24, "Lin", Parse("80000000000000000000000000000000"), "1ad"),
        new(25, "Bruno", Parse("120000000000000000000000000000000"), "10ad"),
        new(26, "Carmen", Parse("160000000000000000000000000000000"), "100ad"),
        new(27, "Skye", Parse("900000000000000000000000000000000"), "1ae"),
        new(28, "Vivian", Parse("18000000000000000000000000000000000"), "10ae"),
    ];

    public static StaffRole Founder => All[0];
}
