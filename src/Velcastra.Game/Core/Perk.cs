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

/// <summary>How far a perk can be raised, and what each of its levels is worth.</summary>
public static class PerkLevels
{
    public const int Top = 4;
    public const int PercentEach = 5;
}

/// <summary>Written by the prestige perks; read by the storage and the upgrade lists too.</summary>
public static class PerkKeys
{
    public static IntKey Level(Perk perk) => new($"bongBarValue{(int)perk}");

    public static IntKey Percent(Perk perk) => new($"bongPercentageValue{(int)perk}");

    public static IntKey Price(Perk perk) => new($"bongPriceValue{(int)perk}");
}
