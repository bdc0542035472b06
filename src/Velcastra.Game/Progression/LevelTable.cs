using static Velcastra.Game.Platform.BigAmount;

namespace Velcastra.Game.Progression;

/// <summary>The progress that each level asks for, counted from nothing again at every level-up.</summary>
public static class LevelTable
{
    public const int FirstWithGift = 2;

    /// <summary>The last level with a gift and a prop. Those beyond it only count on.</summary>
    public const int Top = 42;

    private static readonly BigAmount BeyondTop = Pow(10, 36);

    // Fourfold from level 8 on, but for slightly larger steps to 29 and 40.
    private static readonly BigAmount[] Thresholds =
    [
        5_000,
        35_000,
        140_000,
        750_000,
        3_480_000,
        17_920_000,
        71_680_000,
        286_720_000,
        1_146_880_000,
        4_587_520_000,
        18_350_080_000,
        73_400_320_000,
        293_601_280_000,
        1_174_405_120_000,
        4_697_620_480_000,
        18_790_481_920_000,
        75_161_927_680_000,
        300_647_710_720_000,
        1_202_590_842_880_000,
        4_810_363_371_520_000,
        19_241_453_486_080_000,
        76_965_813_944_320_000,
        307_863_255_777_280_000,
        1_231_453_023_109_120_000,
        4_925_812_092_436_480_000,
        Parse("19703248369745920000"),
        Parse("78812993478983680000"),
        Parse("316251973915934720000"),
        Parse("1265007895663738880000"),
        Parse("5060031582654955520000"),
        Parse("20240126330619822080000"),
        Parse("80960505322479288320000"),
        Parse("323842021289917153280000"),
        Parse("1295368085159668613120000"),
        Parse("5181472340638674452480000"),
        Parse("20725889362554697809920000"),
        Parse("82903557450218791239680000"),
        Parse("331614229800875164958720000"),
        Parse("1336456919203500659834880000"),
        Parse("5345827676814002639339520000"),
        Parse("21383310707256010557358080000"),
    ];

    /// <summary>The levels that bring a gift and a prop, ascending.</summary>
    public static IReadOnlyList<int> WithGift { get; } = [.. Enumerable.Range(FirstWithGift, Thresholds.Length)];

    public static BigAmount Threshold(int level) => level > Top ? BeyondTop : Thresholds[level - FirstWithGift];
}
