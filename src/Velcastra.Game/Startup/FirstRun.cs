/*
 * Fills a new save with its opening prices, levels, counters and flags, one group of keys to each
 * helper. Migrations calls Seed once, before its other steps. Seed overwrites whatever the keys
 * hold, so running it on a save in play would wipe progress. Opening prices and benefits come
 * mostly from the tables of territories, roles and operations, while the clock supplies the video
 * cooldown and one retired stamp.
 */
using Velcastra.Game.Ads;
using Velcastra.Game.Core;
using Velcastra.Game.Missions;
using Velcastra.Game.Progression;
using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Startup;

/// <summary>Writes the values that a new save starts from.</summary>
internal sealed class FirstRun(SaveData save, TimeProvider clock, Random random)
{
    private const int StartingCash = 10_000;

    public void Seed()
    {
        SeedTerritories();
        SeedStaff();
        SeedOperations();
        SeedCompany();
        SeedPrestige();
        SeedRetiredKeys();
        RaidThreshold.DrawAll(save, random);

        save[UpgradeKeys.RevealsRows] = true;
        save[SpinKeys.Spins] = save[SpinKeys.BonusSpins] = 0;
        // Wrapping the name in a TextKey saves the value as the text "0", not as a number.
        save[new TextKey(MissionKeys.Indicator.Name)] = "0";
        save[PrizeSlot.AutoClicker.Key] = (int)PrizeSlotState.OnOffer;
        // A new save waits 1,800 seconds, half an hour, for its first prop video; Props sets
        // VideoReady when its countdown expires.
        PropKeys.VideoCooldown.Set(save, clock, PropKeys.VideoCooldownSeconds);
    }

    /// <summary>
    /// The current and base values start out equal, and level 0 means nothing has been bought yet.
    /// </summary>
    private void SeedTerritories()
    {
        foreach (var territory in Territory.All)
        {
            var row = territory.Row;
            save[TerritoryKeys.Price(row)] = save[TerritoryKeys.BasePrice(row)] = territory.BasePrice;
            save[TerritoryKeys.Benefit(row)] = save[TerritoryKeys.BaseBenefit(row)] = territory.Step;
            save[TerritoryKeys.Level(row)] = 0;
            save[PhoneKeys.Name(row)] = "";
            save[PhoneKeys.System(row)] = save[PhoneKeys.Processor(row)] = Phones.NoSpecification;
            save[PhoneKeys.Memory(row)] = save[PhoneKeys.Resolution(row)] = Phones.NoSpecification;
        }
    }

    private void SeedStaff()
    {
        foreach (var role in StaffRole.All)
        {
            save[StaffKeys.Price(role.Row)] = role.BasePrice;
            save[StaffKeys.Benefit(role.Row)] = role.FirstBenefit;
            save[StaffKeys.Level(role.Row)] = role.StartingLevel;
            save[StaffKeys.Name(role.Row)] = role.DefaultName;
        }

        // No other role is unlocked here, though each has its price, level and name written above.
        save[StaffKeys.Unlocked(StaffRole.Founder.Row)] = true;
        save[StaffKeys.FemaleFounderName] = StaffRole.FemaleFounderName;
    }

    private void SeedOperations()
    {
        foreach (var operation in Operation.All)
        {
            var row = operation.Row;
            save[OperationKeys.Price(row)] = save[OperationKeys.BasePrice(row)] = operation.BasePrice;
            save[OperationKeys.Benefit(row)] = operation.FirstBenefit;
            save[OperationKeys.Level(row)] = 0;
        }
    }

    private void SeedCompany()
    {
        save[CoreKeys.Cash] = StartingCash;
        save[CoreKeys.IncomePerTap] = 1;
        save[CoreKeys.IncomePerSecond] = save[CoreKeys.LevelProgress] = save[CoreKeys.RaidMeter] = 0;
        save[CoreKeys.Level] = 1;
        // The flags of level 1 must agree with the level set above, because other classes read a
        // level's flags and not the number: TimedEvent, for one, tests Due for its entry level.
        save[LevelKeys.Due(1)] = save[LevelKeys.Reached(1)] = save[LevelKeys.Current(1)] = true;
    }

    private void SeedPrestige()
    {
        save[PrestigeKeys.Points] = 0;
        // The count starts at 1, not 0, so a test for a past prestige has to be "more than 1", as
        // in TimedEvent.
        save[PrestigeKeys.Count] = 1;

        foreach (var perk in Enum.GetValues<Perk>())
        {
            save[PerkKeys.Price(perk)] = Perks.PriceStep;
            save[PerkKeys.Percent(perk)] = save[PerkKeys.Level(perk)] = 0;
        }

        for (var slot = 0; slot < PrestigeKeys.RewardSlots; slot++) PrestigeKeys.ClearSlot(save, slot);
    }

    /// <summary>
    /// Migrations still reads two retired boost flags when it rebuilds totals, so retired does not
    /// mean unread. The stamp is written apart from the tables because it depends on the current
    /// time.
    /// </summary>
    private void SeedRetiredKeys()
    {
        foreach (var (key, value) in RetiredKeys.Numbers) save[key] = value;
        foreach (var (key, value) in RetiredKeys.Texts) save[key] = value;
        save[RetiredKeys.FoodStamp] = Stamp.Now(clock);
    }
}
