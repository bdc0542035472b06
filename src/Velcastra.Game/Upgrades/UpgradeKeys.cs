namespace Velcastra.Game.Upgrades;

public static class UpgradeKeys
{
    /// <summary>Rows are revealed in groups; a save older than that rule shows them all.</summary>
    public static readonly FlagKey RevealsRows = new("viewforthenewuser");

    /// <summary>Presses of the menu button from level 2 on, which bring up the review prompt.</summary>
    public static readonly IntKey MenuPresses = new("menuclickCount");
}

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

/// <summary>The phone that is sold in each territory.</summary>
public static class PhoneKeys
{
    /// <summary>The territory whose phone is being designed, counted from 1.</summary>
    public static readonly IntKey DesignSlot = new("ss_number");

    /// <summary>Set once a purchase has opened the designer; it outlasts a prestige.</summary>
    public static FlagKey DesignOffered(int row) => new($"territorienewicon{row}");

    /// <summary>The file name of the design's picture; empty until a design is finished.</summary>
    public static TextKey Picture(int row) => new($"newgameiconnames{row}");

    public static TextKey Name(int row) => new($"newgameiconlabelnames{row}");

    public static TextKey System(int row) => new($"newGameOSLabel{row}");

    public static TextKey Processor(int row) => new($"newGameCPULabel{row}");

    public static TextKey Memory(int row) => new($"newGameRAMLabel{row}");

    public static TextKey Resolution(int row) => new($"newGameRESLabel{row}");
}

public static class StaffKeys
{
    /// <summary>Stands for the price of a role at its top level.</summary>
    public const string NoPrice = "-";

    /// <summary>Stands for the benefit of a role at its top level.</summary>
    public const string NoBenefit = "Completed";

    public static readonly TextKey FemaleFounderName = new("employeeinfonameFEMALE");

    private static readonly string[] PurchaseCounts =
    [
        "StudentClick", "JunkieClick", "LocalHippyClick", "InternClick", "RunnerClick",
        "ThrusterClick", "DeliveryBoyClick", "CandymanClick", "PusherClick", "BagmanClick",
        "SchwagDealerClick", "StreetCornerSalesmanClick", "EliteSalesmanClick", "FriendlyStrangerClick", "SmallTimeGrowerClick",
        "EliteGrowerClick", "HustlerClick", "EnterprenurClick", "VeteranClick", "WeedConnoisseurClick",
        "HighRollerClick", "ProfessionalClick", "MainstreamSellerClick", "DrugTraffickerClick", "DopePeddlerClick",
        "FullTimeSupplierClick", "KingpinClick", "DrugLordClick", "DrugBaronClick",
    ];

    /// <summary>How many levels of the role have been bought; the founder's first came free.</summary>
    public static IntKey Purchases(int row) => new(PurchaseCounts[row]);

    public static AmountKey Price(int row) => new($"reputationPrice{row}");

    /// <summary><see cref="Price"/> as the text that it is saved as, for <see cref="NoPrice"/>.</summary>
    public static TextKey PriceText(int row) => new(Price(row).Name);

    public static FlagKey Introduced(int row) => new($"reputationShowOnce{row}");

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
