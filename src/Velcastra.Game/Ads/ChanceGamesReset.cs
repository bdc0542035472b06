using Velcastra.Game.Core;

namespace Velcastra.Game.Ads;

/// <summary>The chance games' answer to a prestige: five new raids, while a running boost carries over.</summary>
internal sealed class ChanceGamesReset(SaveData save, Random random)
{
    public void Run()
    {
        RaidThreshold.DrawAll(save, random);
        foreach (var raid in RaidThreshold.All) save[raid.Happened] = false;

        // The bonuses have just gone back to the perks' percentages, and a boost's end takes its points off again.
        if (save[BoostKeys.PerTap.Running] == 1) save[CoreKeys.TapBonusPercent] += BoostKeys.Percent;
        if (save[BoostKeys.PerSecond.Running] == 1) save[CoreKeys.SecondBonusPercent] += BoostKeys.Percent;
    }
}
