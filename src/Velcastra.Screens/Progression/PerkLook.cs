/*
 * Ties each listed perk to one name, from which its picture path and text keys are built.
 */
using Velcastra.Game.Progression;

namespace Velcastra.Screens.Progression;

/// <summary>How a perk is pictured, named and described.</summary>
internal sealed record PerkLook(Perk Perk, string Name)
{
    /// <summary>
    /// The order must match the numeric values of Perk, because Selected uses the value as an
    /// index.
    /// </summary>
    public static readonly IReadOnlyList<PerkLook> All =
    [
        new(Perk.IncomePerTap, "loyal-fans"),
        new(Perk.Capacity, "express-delivery"),
        new(Perk.Production, "robot-line"),
        new(Perk.IncomePerSecond, "high-demand"),
        new(Perk.TerritoryPrices, "trade-deals"),
        new(Perk.StaffPrices, "dream-employer"),
        new(Perk.OperationPrices, "tax-breaks"),
    ];

    public string Art { get; } = $"progression/perk-{Name}";

    public string Term { get; } = $"Perk/{Name}";

    public string EffectTerm { get; } = $"Perk/{Name}/effect";

    /// <summary>
    /// With nothing selected, the default value 0 picks the first entry, "loyal-fans", instead of
    /// failing.
    /// </summary>
    public static PerkLook Selected(Perks perks) => All[(int)perks.Selected.GetValueOrDefault()];
}
