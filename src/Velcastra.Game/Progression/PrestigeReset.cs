using Velcastra.Game.Core;

namespace Velcastra.Game.Progression;

/// <summary>Puts the company back to its first day, with the perks applied. It runs within one frame, and so within one commit.</summary>
public sealed class PrestigeReset(SaveData save, Wallet wallet, Storage storage, Levels levels, Spins spins, Perks perks)
{
    /// <summary>The cash, the storage, the bonuses and the level are reset; every other feature now resets its own keys.</summary>
    public event Action? Done;

    internal void Run()
    {
        wallet.Cash = wallet.RaidMeter = 0;
        storage.Reset();
        levels.Reset();
        spins.Count = 0;

        BonusTiers.ClearAll(save);
        foreach (var bonus in BonusTiers.All) save[bonus.Total] = perks.PercentOf(bonus.Perk);
        Done?.Invoke();
    }
}
