using Velcastra.Game.Core;

namespace Velcastra.Game.Store;

/// <summary>Marks the store's icon the first time the cash is found in each of the higher money bands.</summary>
public sealed class StoreBadge(SaveData save, Wallet wallet)
{
    private const int NotYet = 0;
    private const int Raised = 1;

    public bool IsShown { get; private set; }

    public void CheckBand()
    {
        var band = wallet.Band;
        if (band == 1 || save[BandKey(band)] != NotYet) return;

        IsShown = true;
        save[BandKey(band)] = Raised;
    }

    private static IntKey BandKey(int band) => new($"firsttime{band}");
}
