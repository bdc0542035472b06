/*
 * Builds the save keys of prestige, some single, some by tier number and some by reward slot, and
 * clears a slot so that its reward can be drawn anew.
 */
namespace Velcastra.Game.Progression;

/// <summary>
/// Saved as a number, so reordering the members would change what existing saves mean.
/// </summary>
public enum RestartAnswer
{
    None,
    Awaited,
    Yes,
}

public static class PrestigeKeys
{
    /// <summary>
    /// Slots run from 0 to 35, but restart numbers from 1 to 36.
    /// </summary>
    public const int RewardSlots = 36;
    public const int RestartNumbers = 36;

    public static readonly IntKey Points = new("totalbongs");
    public static readonly IntKey Count = new("prestigelevel");
    public static readonly FlagKey HasHappened = new("firstRestart");

    public static FlagKey Taken(int number) => new($"restart{number}Click");

    /// <summary>Holds a <see cref="RestartAnswer"/>.</summary>
    public static IntKey Answer(int number) => new($"restartYes{number}Click");

    public static FlagKey SlotDrawn(int slot) => new($"prestigebongs{slot}");

    /// <summary>The number 0 while the slot is clear, an amount once it is drawn.</summary>
    public static AmountKey SlotDraw(int slot) => new($"prestigebongvalue{slot}");

    public static AmountKey SlotCash(int slot) => new($"finalprestigebongvalue{slot}");

    public static void ClearSlot(SaveData save, int slot)
    {
        save[SlotDrawn(slot)] = false;
        // Written through an IntKey of the same name, so that a plain number is stored and not an
        // amount.
        save[new IntKey(SlotDraw(slot).Name)] = 0;
        save[SlotCash(slot)] = 0;
    }
}
