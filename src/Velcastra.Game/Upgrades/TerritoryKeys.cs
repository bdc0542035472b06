namespace Velcastra.Game.Upgrades;

public static class TerritoryKeys
{
    public static AmountKey Price(int row) => new($"territoriesPrice{row}");

    public static AmountKey BasePrice(int row) => new($"territoriesPriceBong{row}");

    public static AmountKey Benefit(int row) => new($"territoriesBenifit{row}");

    /// <summary>The benefit that a prestige goes back to; the store's doublings raise it for good.</summary>
    public static AmountKey BaseBenefit(int row) => new($"doubleterritoriesBenifit{row}");

    public static AmountKey Level(int row) => new($"territoriesLevel{row}");

    /// <summary>Set by the first purchase since the last prestige.</summary>
    public static FlagKey Entered(int row) => new($"TeritoryTabFirstLaunch{row}");
}
