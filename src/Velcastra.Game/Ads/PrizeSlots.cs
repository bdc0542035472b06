namespace Velcastra.Game.Ads;

/// <summary>Which prizes of the current cycle are free, on offer or used, and the draw among them.</summary>
public sealed class PrizeSlots(SaveData save, Random random, Device device)
{
    public PrizeSlot? OnOffer => PrizeSlot.All.FirstOrDefault(slot => StateOf(slot) == PrizeSlotState.OnOffer);

    /// <summary>Puts a prize on offer, if there is one left to draw.</summary>
    public void Draw()
    {
        // Rolling until a face has a prize is the same as choosing among the faces that have one.
        var candidates = PrizeSlot.All.Where(CanBeDrawn).DistinctBy(slot => slot.Face).ToList();
        if (candidates.Count > 0) Set(candidates[random.Next(candidates.Count)], PrizeSlotState.OnOffer);
    }

    public void Use(PrizeSlot slot) => Set(slot, slot.Repeats ? PrizeSlotState.Free : PrizeSlotState.Used);

    /// <summary>Begins a cycle: every prize can be won again.</summary>
    public void Renew()
    {
        foreach (var slot in PrizeSlot.All) Set(slot, PrizeSlotState.Free);
        if (device.IsLowEnd || save[PrizeKeys.AutoClickerOwned]) Use(PrizeSlot.AutoClicker);
        Draw();
    }

    /// <summary>For a player who now owns the lifetime auto-clicker, and has no use for thirty seconds of one.</summary>
    public void RetireAutoClicker()
    {
        if (StateOf(PrizeSlot.AutoClicker) == PrizeSlotState.OnOffer) Draw();
        Use(PrizeSlot.AutoClicker);
    }

    private bool CanBeDrawn(PrizeSlot slot) =>
        (slot.Repeats || StateOf(slot) == PrizeSlotState.Free)
        && !(slot.WithheldBy is { } withheld && save[withheld])
        && slot.After.All(number => StateOf(PrizeSlot.All[number - 1]) == PrizeSlotState.Used);

    private PrizeSlotState StateOf(PrizeSlot slot) => (PrizeSlotState)save[slot.Key];

    private void Set(PrizeSlot slot, PrizeSlotState state) => save[slot.Key] = (int)state;
}
