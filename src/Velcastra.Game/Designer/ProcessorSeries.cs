/*
 * Rates processor series from a fixed table, in which SpecSheet looks one up by processor option
 * and chosen series.
 */
namespace Velcastra.Game.Designer;

/// <summary>One of a processor brand's three series, with its ratings out of 100.</summary>
public sealed record ProcessorSeries(int Brand, int Number, float Performance, float Speed, float Power)
{
    public const int PerBrand = 3;

    /// <summary>
    /// Must stay sorted by brand, then number, because Of finds entries by position alone.
    /// </summary>
    private static readonly ProcessorSeries[] All =
    [
        new(1, 1, 55, 70, 40), new(1, 2, 75, 85, 65), new(1, 3, 92.5f, 95, 90),
        new(2, 1, 90, 100, 80), new(2, 2, 83.5f, 82, 85), new(2, 3, 72.5f, 50, 95),
        new(3, 1, 87, 92, 82), new(3, 2, 55, 80, 30), new(3, 3, 85, 100, 70),
        new(4, 1, 50, 80, 20), new(4, 2, 68.5f, 87, 50), new(4, 3, 84.5f, 94, 75),
        new(5, 1, 65, 80, 50), new(5, 2, 82.5f, 90, 75), new(5, 3, 97.5f, 100, 95),
        new(6, 1, 37.5f, 65, 10), new(6, 2, 25, 40, 10), new(6, 3, 51.5f, 78, 25),
    ];

    public string NameTerm => $"Spec/processor{Brand}series{Number}";

    /// <summary>
    /// Both count from 1: brand 2, number 3 gives index 5, while number 4 would land in brand 3.
    /// </summary>
    public static ProcessorSeries Of(int brand, int number) => All[PerBrand * (brand - 1) + number - 1];
}
