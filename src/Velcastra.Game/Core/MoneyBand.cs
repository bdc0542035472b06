namespace Velcastra.Game.Core;

/// <summary>The five bands of cash by which the store scales its rewards.</summary>
public static class MoneyBand
{
    public const int Count = 5;

    private static readonly BigAmount[] UpperBounds = [.. new[] { 10, 16, 22, 28 }.Select(power => 2 * BigAmount.Pow(10, power))];

    /// <summary>The band, 1 to 5; each upper bound belongs to its band.</summary>
    public static int Of(BigAmount cash) => 1 + UpperBounds.Count(bound => cash > bound);
}
