using Velcastra.Game.Core;

namespace Velcastra.Game.Store;

/// <summary>Marks the store's icon the first time the cash is found in each of the higher money bands, and then tells why.</summary>
public sealed class StoreBadge(SaveData save, Panels panels, Wallet wallet)
{
    private const int NotYet = 0;
    private const int Raised = 1;
    private const int Explained = 2;

    public bool IsShown { get; private set; }

    public void CheckBand()
    {
        var band = wallet.Band;
        if (band == 1 || save[StoreKeys.Badge(band)] != NotYet) return;

        IsShown = true;
        save[StoreKeys.Badge(band)] = Raised;
    }

    /// <summary>Opens the notice for the highest band that has not had one; the others wait for the next visit.</summary>
    public void Explain()
    {
        for (var band = MoneyBand.Count; band > 1; band--)
        {
            if (save[StoreKeys.Badge(band)] != Raised) continue;

            IsShown = false;
            save[StoreKeys.Badge(band)] = Explained;
            panels.Open(Panel.StoreNotice);
            return;
        }
    }
}
