using Velcastra.Game.Ads;

namespace Velcastra.Game.Store;

/// <summary>The auto-clicker that is owned for good, and its switch.</summary>
public sealed class LifetimeClicker(SaveData save)
{
    public static readonly FlagKey Owned = new("autoclickerlifeonce");
    public static readonly FlagKey SwitchedOn = new("autoclickerlifeon");

    private static readonly IntKey ClickerPrize = PrizeKeys.Slot(1);

    /// <summary>The prize draw is offering an auto-clicker to a player who now owns one.</summary>
    public event Action? PrizeOutdated;

    public event Action? SwitchedOff;

    public bool IsOwned => save[Owned];

    public bool IsOn => save[SwitchedOn];

    public void Grant()
    {
        save[Owned] = save[SwitchedOn] = true;
        if (save[ClickerPrize] == (int)PrizeSlotState.OnOffer) PrizeOutdated?.Invoke();
        save[ClickerPrize] = (int)PrizeSlotState.Used;
    }

    public void Toggle()
    {
        save[SwitchedOn] = !IsOn;
        if (!IsOn) SwitchedOff?.Invoke();
    }
}
