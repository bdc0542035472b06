/*
 * Runs the steps that a save still lacks, in a fixed order, each guarded by a flag that FirstTime
 * checks. A new save is seeded and then also passes through the deals and bonus tier steps, while
 * an older save enters at the first step whose flag is missing. The last step gives older saves a
 * prize cycle and the bonus totals they never stored.
 */
using Velcastra.Game.Ads;
using Velcastra.Game.Core;
using Velcastra.Game.Progression;

namespace Velcastra.Game.Startup;

/// <summary>Seeds a new save and brings an older one up to date. Each step runs once, marked by its own flag.</summary>
internal sealed class Migrations(SaveData save, TimeProvider clock, Device device, FirstRun firstRun, PrizeSlots prizes)
{
    private static readonly FlagKey Seeded = new("runonlyonce");
    private static readonly FlagKey HasDeals = new("firsttime2nd");
    private static readonly FlagKey HasBonusTiers = new("firsttime3rd");
    private static readonly FlagKey HasPrizeCycle = new("firsttime4rd");

    public void Run()
    {
        if (save.FirstTime(Seeded))
        {
            firstRun.Seed();
            StartPrizeCycle();
            // Seeding has already started the cycle, so this keeps the last step from drawing
            // prizes and restarting it in the same run.
            save[HasPrizeCycle] = true;
        }

        if (save.FirstTime(HasDeals))
        {
            foreach (var mark in RetiredKeys.DealPopupMarks) save[mark] = 0;
        }

        if (save.FirstTime(HasBonusTiers))
        {
            save[SpinKeys.FirstSpin] = SpinKeys.FirstSpinDue;
            BonusTiers.ClearAll(save);
        }

        if (save.FirstTime(HasPrizeCycle))
        {
            prizes.Draw();
            StartPrizeCycle();
            RebuildBonusPercents();
        }
    }

    private void StartPrizeCycle()
    {
        // Must follow Seed, which puts the auto clicker on offer.
        if (device.IsLowEnd) prizes.Use(PrizeSlot.AutoClicker);
        PrizeKeys.Cycle.Set(save, clock, PrizeKeys.CycleSeconds);
    }

    /// <summary>Older saves knew what had been earned, but kept no totals.</summary>
    private void RebuildBonusPercents()
    {
        foreach (var bonus in BonusTiers.All)
        {
            var boosts = BoostFlags(bonus).Count(running => save[running] == 1);
            // A perk level outside 1 to Top counts as 0 and is not clamped. With one boost running
            // and perk level 3, the total is the highest tier reached, plus one BoostKeys.Percent,
            // plus three times PercentEach.
            var perkLevel = save[PerkKeys.Level(bonus.Perk)] is >= 1 and <= PerkLevels.Top and var level ? level : 0;
            save[bonus.Total] = bonus.HighestReached(save) + boosts * BoostKeys.Percent + perkLevel * PerkLevels.PercentEach;
        }
    }

    private static IntKey[] BoostFlags(BonusTiers bonus) => bonus.Perk switch
    {
        Perk.IncomePerTap => [BoostKeys.PerTap.Running, RetiredKeys.MatchTapBoost],
        Perk.IncomePerSecond => [BoostKeys.PerSecond.Running, RetiredKeys.MatchSecondBoost],
        _ => [],
    };
}
