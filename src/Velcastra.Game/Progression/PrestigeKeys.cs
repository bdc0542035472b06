namespace Velcastra.Game.Progression;

public static class PrestigeKeys
{
    public const int RewardSlots = 36;

    public static readonly IntKey Points = new("totalbongs");
    public static readonly IntKey Count = new("prestigelevel");

    public static IntKey SlotPoints(int slot) => new($"prestigebongs{slot}");

    /// <summary>Seeded as the number 0; written as an amount before it is first read.</summary>
    public static AmountKey SlotCash(int slot) => new($"prestigebongvalue{slot}");

    public static AmountKey SlotFinalCash(int slot) => new($"finalprestigebongvalue{slot}");
}
