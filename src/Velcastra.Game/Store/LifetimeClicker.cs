/*
 * Keeps ownership and the on/off switch as two separate saved flags, so switching off never gives
 * up the clicker.
 */
using Velcastra.Game.Ads;

namespace Velcastra.Game.Store;

/// <summary>The auto-clicker that is owned for good, and its switch.</summary>
public sealed class LifetimeClicker(SaveData save, PrizeSlots prizes)
{
    public event Action? SwitchedOff;

    public bool IsOwned => save[PrizeKeys.AutoClickerOwned];

    public bool IsOn => save[StoreKeys.LifetimeClickerOn];

    public void Grant()
    {
        save[PrizeKeys.AutoClickerOwned] = save[StoreKeys.LifetimeClickerOn] = true;
        prizes.RetireAutoClicker();
    }

    public void Toggle()
    {
        save[StoreKeys.LifetimeClickerOn] = !IsOn;
        // IsOn reads the save again, so this sees the new state: only a turn from on to off raises
        // the event.
        if (!IsOn) SwitchedOff?.Invoke();
    }
}
