namespace Velcastra.Game.Progression;

/// <summary>One of the ten restarts, each of which can be taken once in the life of a game.</summary>
/// <param name="Number">Names its saved flags, in no order.</param>
/// <param name="Slot">Where its drawn cash reward is saved.</param>
/// <param name="PayoutPoints">The points for taking it without the restart. They follow no rule: no tier pays 40.</param>
public sealed record PrestigeTier(int TargetPower, int Points, int Number, int Slot, int PayoutPoints)
{
    public static readonly IReadOnlyList<PrestigeTier> All =
    [
        new(12, Points: 10, Number: 35, Slot: 9, PayoutPoints: 5),
        new(15, Points: 15, Number: 20, Slot: 12, PayoutPoints: 10),
        new(18, Points: 20, Number: 5, Slot: 15, PayoutPoints: 15),
        new(21, Points: 25, Number: 26, Slot: 18, PayoutPoints: 20),
        new(24, Points: 30, Number: 11, Slot: 21, PayoutPoints: 25),
        new(27, Points: 40, Number: 32, Slot: 24, PayoutPoints: 30),
        new(30, Points: 45, Number: 17, Slot: 27, PayoutPoints: 35),
        new(33, Points: 50, Number: 2, Slot: 30, PayoutPoints: 45),
        new(36, Points: 55, Number: 23, Slot: 33, PayoutPoints: 50),
        new(38, Points: 60, Number: 1, Slot: 35, PayoutPoints: 55),
    ];

    /// <summary>The cash from which it can be taken.</summary>
    public BigAmount Target { get; } = BigAmount.Pow(10, TargetPower);

    /// <summary>The lowest open tier that the cash has not outgrown tenfold, or else the highest that is open.</summary>
    public static PrestigeTier? Pick(SaveData save, BigAmount cash)
    {
        var open = All.Where(tier => !save[PrestigeKeys.Taken(tier.Number)]).ToList();
        return open.Find(tier => cash >= 0 && cash < tier.Target * 10) ?? open.LastOrDefault();
    }

    /// <summary>Draws the reward, five to nine tenths of the target. It stands until another tier is offered.</summary>
    public void DrawReward(SaveData save, Random random)
    {
        foreach (var other in Enumerable.Range(0, PrestigeKeys.RewardSlots).Except([Slot])) PrestigeKeys.ClearSlot(save, other);
        if (!save.FirstTime(PrestigeKeys.SlotDrawn(Slot))) return;

        var tenths = random.Next(5, 10);
        save[PrestigeKeys.SlotDraw(Slot)] = tenths;
        save[PrestigeKeys.SlotCash(Slot)] = Target / 10 * tenths;
    }
}
