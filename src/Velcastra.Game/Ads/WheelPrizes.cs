using Velcastra.Game.Core;
using Velcastra.Game.Progression;

namespace Velcastra.Game.Ads;

/// <summary>What stands on the wheel's segments: fixed sums for a young company, shares of its cash from level 6 on.</summary>
public sealed class WheelPrizes(SaveData save, Wallet wallet)
{
    public const int Segments = 9;

    private const int FirstLevelWithShares = 6;

    private static readonly (int Sum, int Percent)[] Table =
        [(500, 100), (2000, 2), (100_000, 5), (500_000, 15), (15_000, 25), (1_000_000, 35), (50_000, 45), (5000, 55), (25_000, 70)];

    /// <summary>As of the last <see cref="Refresh"/>, so that a segment always pays what it shows.</summary>
    public bool AreShares { get; private set; }

    public BigAmount this[int segment] => AreShares ? save[SpinKeys.Prize(segment)] : Table[segment].Sum;

    public void Refresh()
    {
        AreShares = save[LevelKeys.Due(FirstLevelWithShares)];
        if (!AreShares) return;

        for (var segment = 0; segment < Segments; segment++) save[SpinKeys.Prize(segment)] = wallet.Cash.Percent(Table[segment].Percent);
    }

    /// <summary>The fixed sums are round, and go without decimals: 15K.</summary>
    public string Write(BigAmount prize) => AreShares ? Money.Short(prize) : Money.Round(prize);
}
