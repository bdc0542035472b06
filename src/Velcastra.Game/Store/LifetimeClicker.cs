using Velcastra.Game.Ads;

namespace Velcastra.Game.Store;

/// <summary>The auto-clicker that is owned for good, and its switch.</summary>
public sealed class LifetimeClicker(SaveData save, PrizeSlots prizes)
{
    private static readonly FlagKey SwitchedOn = new("autoclickerlifeon");

    public event Action? SwitchedOff;

    public bool IsOwned => save[PrizeKeys.AutoClickerOwned];

    public bool IsOn => save[SwitchedOn];

    public void Grant()
    {
        save[PrizeKeys.AutoClickerOwned] = save[SwitchedOn] = true;
        prizes.RetireAutoClicker();
    }

    public void Toggle()
    {
        save[SwitchedOn] = !IsOn;
        if (!IsOn) SwitchedOff?.Invoke();
    }
}
