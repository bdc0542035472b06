using Velcastra.Game.Core;

namespace Velcastra.Game.Progression;

/// <summary>A step of a level-gift bonus: its saved flag, and the whole percentage once it is reached.</summary>
public sealed record BonusTier(IntKey Reached, int Percent);

/// <summary>One of the four percentage bonuses, with its tiers from the lowest up.</summary>
public sealed record BonusTiers(IntKey Total, Perk Perk, IntKey GiftValue, IReadOnlyList<BonusTier> Tiers)
{
    // The per-tap flags say less than they stand for: a first tier was slipped in under them.
    public static readonly BonusTiers PerTap = new(CoreKeys.TapBonusPercent, Perk.IncomePerTap, new("moneyperclickvalue"),
        Family("moneyperclickplus", ("fiveone", 5), ("five", 10), ("fifteen", 20), ("thirty", 35), ("thirtyfive", 40), ("fifty", 55),
            ("sixty", 60)));

    public static readonly BonusTiers PerSecond = new(CoreKeys.SecondBonusPercent, Perk.IncomePerSecond, new("moneypersecondvalue"),
        Family("moneypersecondplus", ("five", 5), ("fifteen", 15), ("thirty", 30), ("thirtyfive", 35), ("fifty", 50), ("fiftyfive", 55),
            ("sixty", 60)));

    public static readonly BonusTiers Production = new(StorageKeys.ProductionBonusPercent, Perk.Production, new("operationPerHourValue"),
        Family("operationPerHourplus", ("five", 5), ("fifteen", 15), ("thirty", 30), ("fortyfive", 45), ("sixtyfive", 65),
            ("eightyfive", 85)));

    public static readonly BonusTiers Capacity = new(StorageKeys.CapacityBonusPercent, Perk.Capacity, new("operationCapacityvalue"),
        Family("operationCapacityplus", ("five", 5), ("fifteen", 15), ("thirty", 30), ("fifty", 50), ("sixtyfive", 65)));

    public static readonly IReadOnlyList<BonusTiers> All = [Capacity, Production, PerTap, PerSecond];

    public static void ClearAll(SaveData save)
    {
        foreach (var key in All.SelectMany(bonus => bonus.Tiers.Select(tier => tier.Reached).Append(bonus.GiftValue))) save[key] = 0;
    }

    /// <summary>Marks a tier, counted from 1, in place of those below it, and adds its step over the last one to the bonus.</summary>
    public void Reach(SaveData save, int tier)
    {
        var (reached, below) = (Tiers[tier - 1], Tiers.Take(tier - 1).ToList());
        foreach (var lower in below) save[lower.Reached] = 0;
        save[reached.Reached] = 1;
        save[GiftValue] = reached.Percent;
        save[Total] += reached.Percent - (below.LastOrDefault()?.Percent ?? 0);
    }

    public int HighestReached(SaveData save) => Tiers.LastOrDefault(tier => save[tier.Reached] == 1)?.Percent ?? 0;

    private static BonusTier[] Family(string stem, params (string Ending, int Percent)[] tiers) =>
        [.. tiers.Select(tier => new BonusTier(new IntKey(stem + tier.Ending), tier.Percent))];
}
