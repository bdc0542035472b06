namespace Velcastra.Game.Upgrades;

public static class UpgradeKeys
{
    /// <summary>Rows are revealed in groups; a save older than that rule shows them all.</summary>
    public static readonly FlagKey RevealsRows = new("viewforthenewuser");
}

public static class TerritoryKeys
{
    public static AmountKey Price(int row) => new($"territoriesPrice{row}");

    public static AmountKey BasePrice(int row) => new($"territoriesPriceBong{row}");

    public static AmountKey Benefit(int row) => new($"territoriesBenifit{row}");

    /// <summary>The benefit that a prestige goes back to; the store's doublings raise it for good.</summary>
    public static AmountKey BaseBenefit(int row) => new($"doubleterritoriesBenifit{row}");

    public static AmountKey Level(int row) => new($"territoriesLevel{row}");
}

/// <summary>The phone that is sold in each territory.</summary>
public static class PhoneKeys
{
    public static TextKey Name(int row) => new($"newgameiconlabelnames{row}");

    public static TextKey System(int row) => new($"newGameOSLabel{row}");

    public static TextKey Processor(int row) => new($"newGameCPULabel{row}");

    public static TextKey Memory(int row) => new($"newGameRAMLabel{row}");

    public static TextKey Resolution(int row) => new($"newGameRESLabel{row}");
}

public static class StaffKeys
{
    public static readonly TextKey FemaleFounderName = new("employeeinfonameFEMALE");

    public static AmountKey Price(int row) => new($"reputationPrice{row}");

    /// <summary>A text to show, already shortened; never an amount.</summary>
    public static TextKey Benefit(int row) => new($"reputationBenifit{row}");

    public static AmountKey Level(int row) => new($"reputationLevel{row}");

    public static FlagKey Unlocked(int row) => new($"reputationlock{row}");

    public static TextKey Name(int row) => new($"employeeinfoname{row}");
}

public static class OperationKeys
{
    public static AmountKey Price(int row) => new($"operationsPrice{row}");

    public static AmountKey BasePrice(int row) => new($"operationsPriceBong{row}");

    public static AmountKey Benefit(int row) => new($"operationsBenifit{row}");

    public static AmountKey Level(int row) => new($"operationsLevel{row}");
}
