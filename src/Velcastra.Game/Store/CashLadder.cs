using Velcastra.Game.Core;

namespace Velcastra.Game.Store;

/// <summary>What a cash pack holds in each of the five money bands.</summary>
public sealed class CashLadder
{
    public static readonly CashLadder Small = Of(2, powers: [6, 11, 17, 23, 29]);
    public static readonly CashLadder Extra = Of(6, powers: [6, 11, 17, 23, 29]);
    public static readonly CashLadder Crazy = Of(1, powers: [9, 15, 20, 26, 32]);
    public static readonly CashLadder SuperCrazy = Of(1, powers: [10, 16, 24, 27, 33]);

    private readonly BigAmount[] steps;

    private CashLadder(IEnumerable<BigAmount> steps) => this.steps = [.. steps];

    /// <summary>What it pays a player who holds this much. A debt lies in no band.</summary>
    public BigAmount AmountFor(BigAmount cash) => cash < 0 ? 0 : steps[MoneyBand.Of(cash) - 1];

    /// <summary>Both packs in one, so that the first cannot lift the second into a higher band.</summary>
    public static CashLadder operator +(CashLadder a, CashLadder b) => new(a.steps.Zip(b.steps, (first, second) => first + second));

    private static CashLadder Of(int digit, int[] powers) => new(powers.Select(power => digit * BigAmount.Pow(10, power)));
}
