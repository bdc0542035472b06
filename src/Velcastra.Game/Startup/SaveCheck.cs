using Velcastra.Game.Ads;
using Velcastra.Game.Core;
using Velcastra.Game.Missions;
using Velcastra.Game.Progression;
using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Startup;

/// <summary>Tells a sound save from one whose amounts or stamps are not numbers, before the game would read them as zero.</summary>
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

    /// <summary>The name of a key that holds nonsense, or null for a sound save.</summary>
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
