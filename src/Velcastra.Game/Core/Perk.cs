namespace Velcastra.Game.Core;

/// <summary>The seven things that prestige points improve, in the order of their saved keys.</summary>
public enum Perk
{
    IncomePerTap,
    Capacity,
    Production,
    IncomePerSecond,
    TerritoryPrices,
    StaffPrices,
    OperationPrices,
}
