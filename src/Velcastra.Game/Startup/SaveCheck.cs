using Velcastra.Game.Ads;
using Velcastra.Game.Core;
using Velcastra.Game.Missions;
using Velcastra.Game.Progression;
using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Startup;

/// <summary>
/// Tells a sound save from one that the rules could never have written, before the game would play on from it: an amount or a
/// stamp that is not a number, an amount or a level below zero, or no keys at all.
/// </summary>
public static class SaveCheck
{
    /// <summary>Every amount that the game saves.</summary>
    public static IEnumerable<AmountKey> Amounts =>
    [
        CoreKeys.Cash, CoreKeys.IncomePerTap, CoreKeys.IncomePerSecond, CoreKeys.LevelProgress, CoreKeys.RaidMeter,
        StorageKeys.Content, StorageKeys.Capacity, StorageKeys.ProductionPerHour,
        .. Rows(Territory.All.Count, TerritoryKeys.Price, TerritoryKeys.BasePrice, TerritoryKeys.Level),
        .. Rows(Territory.All.Count, TerritoryKeys.Benefit, TerritoryKeys.BaseBenefit),
        .. Rows(StaffRole.All.Count, StaffKeys.Price, StaffKeys.Level),
        .. Rows(Operation.All.Count, OperationKeys.Price, OperationKeys.BasePrice, OperationKeys.Benefit, OperationKeys.Level),
        .. Rows(PrestigeKeys.RewardSlots, PrestigeKeys.SlotDraw, PrestigeKeys.SlotCash),
        .. MissionKeys.SkipPrices,
        .. Rows(WheelPrizes.Segments, SpinKeys.Prize),
        .. RaidThreshold.All.Select(threshold => threshold.Key),
    ];

    /// <summary>What is wrong with a save, or null for a sound one.</summary>
    public static string? Problem(IReadOnlyDictionary<string, SaveValue> values)
    {
        if (values.Count == 0) return "it holds no keys";
        if (FindDamagedKey(values) is { } damaged) return $"'{damaged}' is not a number";

        // The rules never take an amount below zero. The rates' percentages and the stamps may well be negative.
        var negative = Amounts.Select(key => key.Name)
            .FirstOrDefault(name => values.TryGetValue(name, out var value) && value.IsText && value.Text.StartsWith('-')
                && BigAmount.TryParse(value.Text, out var amount) && amount < 0);
        if (negative is not null) return $"'{negative}' is negative";
        return values.GetValueOrDefault(CoreKeys.Level.Name).Number < 0 ? $"'{CoreKeys.Level.Name}' is negative" : null;
    }

    /// <summary>The name of a key that holds nonsense in the place of a number, or null.</summary>
    public static string? FindDamagedKey(IReadOnlyDictionary<string, SaveValue> values)
    {
        var completedRoles = StaffRole.All.Select(role => StaffKeys.PriceText(role.Row).Name)
            .Where(name => values.GetValueOrDefault(name).Text == StaffKeys.NoPrice);
        var amounts = Amounts.Select(key => key.Name).Except(completedRoles);
        var stamps = values.Keys.Where(name => name.StartsWith(StampKey.Prefix, StringComparison.Ordinal));
        return amounts.FirstOrDefault(name => IsDamaged(name, text => BigAmount.TryParse(text, out _)))
            ?? stamps.FirstOrDefault(name => IsDamaged(name, text => Stamp.TryParse(text, out _)));

        // A number in the place of a text reads as 0, which is only right for 0.
        bool IsDamaged(string name, Func<string, bool> parses) =>
            values.TryGetValue(name, out var value) && (value.IsText ? !parses(value.Text) : value.Number != 0);
    }

    private static IEnumerable<AmountKey> Rows(int count, params Func<int, AmountKey>[] families) =>
        families.SelectMany(family => Enumerable.Range(0, count).Select(family));
}
