using Velcastra.Game.Ads;
using Velcastra.Game.Core;
using Velcastra.Game.Missions;
using Velcastra.Game.Progression;
using Velcastra.Game.Services;
using Velcastra.Game.Store.Deals;
using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Startup;

/// <summary>
/// The kind of every key that the game saves. The amounts, the texts and the whole numbers that may be negative are named; a stamp
/// is known by its name's beginning, and every other key is a flag or a count: a whole number, never below zero.
/// </summary>
public static class SavedKeys
{
    private static readonly KeyRule Amount = new(KeyKind.Amount);
    private static readonly KeyRule Text = new(KeyKind.Text);
    private static readonly KeyRule Stamp = new(KeyKind.Stamp, MayBeNegative: true);
    private static readonly KeyRule Whole = new(KeyKind.Whole);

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

    private static IEnumerable<TextKey> Texts =>
    [
        CoreKeys.CompanyName, CoreKeys.Language, StaffKeys.FemaleFounderName, ServiceKeys.EventTimeLeft,
        .. Enumerable.Range(0, StaffRole.All.Count).SelectMany(row => (TextKey[])[StaffKeys.Name(row), StaffKeys.Benefit(row)]),
        .. Rows(Territory.All.Count, PhoneKeys.Picture, PhoneKeys.Name, PhoneKeys.System, PhoneKeys.Processor, PhoneKeys.Memory),
        .. Rows(Territory.All.Count, PhoneKeys.Resolution),
        .. Enum.GetValues<Reminder>().Select(ServiceKeys.NotificationId),
        .. RetiredKeys.Texts.Select(text => text.Key),
    ];

    // The rate bonuses lose the points of a boost at its end, whatever a prestige did to them meanwhile.
    private static IEnumerable<IntKey> MayBeNegative =>
        [CoreKeys.TapBonusPercent, CoreKeys.SecondBonusPercent, StorageKeys.CapacityBonusPercent, StorageKeys.ProductionBonusPercent];

    private static readonly Dictionary<string, KeyRule> Named = new(
        [
            .. Amounts.Select(key => KeyValuePair.Create(key.Name, Amount)),
            .. Texts.Select(key => KeyValuePair.Create(key.Name, Text)),
            .. MayBeNegative.Select(key => KeyValuePair.Create(key.Name, Whole with { MayBeNegative = true })),
        ],
        StringComparer.Ordinal);

    public static KeyRule Of(string name) =>
        Named.TryGetValue(name, out var rule) ? rule
        : name.StartsWith(StampKey.Prefix, StringComparison.Ordinal) ? Stamp
        : name.EndsWith(DealPage.StartEnding, StringComparison.Ordinal) ? Text
        : Whole;

    private static IEnumerable<T> Rows<T>(int count, params Func<int, T>[] families) =>
        families.SelectMany(family => Enumerable.Range(0, count).Select(family));
}
