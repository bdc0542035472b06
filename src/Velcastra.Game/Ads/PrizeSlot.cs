namespace Velcastra.Game.Ads;

public enum Prize
{
    AutoClicker,
    SecondBoost,
    TapBoost,
    DoubleCash,
    Cash,
}

/// <summary>One of the prize draw's nine prizes. It comes up on its <paramref name="Face"/> of a four-sided die.</summary>
public sealed record PrizeSlot(int Number, int Face, Prize Prize, int CashPercent = 0)
{
    public static readonly IReadOnlyList<PrizeSlot> All =
    [
        new(1, Face: 1, Prize.AutoClicker) { WithheldBy = PrizeKeys.AutoClickerOwned },
        new(2, Face: 2, Prize.SecondBoost) { WithheldBy = PrizeKeys.SecondBoostWithheld },
        new(3, Face: 3, Prize.TapBoost) { WithheldBy = PrizeKeys.TapBoostWithheld },
        new(4, Face: 4, Prize.DoubleCash, 100),
        new(5, Face: 1, Prize.Cash, 50) { After = [1, 2, 3, 4] },
        new(6, Face: 2, Prize.Cash, 40) { After = [1, 2, 3, 4] },
        new(7, Face: 3, Prize.Cash, 30) { After = [2, 3, 4] },
        new(8, Face: 1, Prize.Cash, 20) { After = [1, 2, 3, 4, 5, 6, 7], Repeats = true },
        new(9, Face: 2, Prize.Cash, 10) { After = [1, 2, 3, 4, 5, 6, 7], Repeats = true },
    ];

    public static PrizeSlot AutoClicker => All[0];

    public IntKey Key { get; } = PrizeKeys.Slot(Number);

    /// <summary>The slots that must be used before this one is drawn.</summary>
    public IReadOnlyList<int> After { get; private init; } = [];

    public FlagKey? WithheldBy { get; private init; }

    /// <summary>It is never used up.</summary>
    public bool Repeats { get; private init; }
}
