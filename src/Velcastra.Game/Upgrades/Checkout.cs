using Velcastra.Game.Core;

namespace Velcastra.Game.Upgrades;

/// <summary>Takes a price from the player's cash, or tells them that they are short and offers the store.</summary>
public sealed class Checkout(Wallet wallet, Panels panels, UpgradeMenu menu)
{
    private BigAmount refusedPrice;

    public event Action? Refused;

    /// <summary>The player left the not-enough-cash popup for the store, which is now open.</summary>
    public event Action? StoreChosen;

    /// <summary>What is still missing to the price that was refused last.</summary>
    public BigAmount Shortfall => BigAmount.Max(0, refusedPrice - wallet.Cash);

    /// <summary>Whether the cash covers a price; if it does not, the player is told.</summary>
    public bool Admits(BigAmount price)
    {
        if (wallet.CanAfford(price)) return true;

        refusedPrice = price;
        panels.Open(Panel.NotEnoughCash);
        Refused?.Invoke();
        return false;
    }

    /// <param name="showsSpend">Whether the price floats up from the pointer.</param>
    public bool TryPay(BigAmount price, bool showsSpend = true)
    {
        if (!Admits(price) || !wallet.TrySpend(price)) return false;

        if (showsSpend) wallet.ShowChange(-price);
        return true;
    }

    public void Dismiss() => panels.Close(Panel.NotEnoughCash);

    public void GoToStore()
    {
        panels.Open(Panel.Store);
        panels.Close(Panel.NotEnoughCash, Panel.Missions);
        menu.Close();
        StoreChosen?.Invoke();
    }
}
