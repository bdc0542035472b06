namespace Velcastra.Game.Upgrades;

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

    // The office and the staff list read these in every frame, so their names are put together once.
    private static readonly AmountKey[] Levels = [.. PurchaseCounts.Select((_, row) => new AmountKey($"reputationLevel{row}"))];
    private static readonly FlagKey[] Locks = [.. PurchaseCounts.Select((_, row) => new FlagKey($"reputationlock{row}"))];

    /// <summary>How many levels of the role have been bought; the founder's first came free.</summary>
    public static IntKey Purchases(int row) => new(PurchaseCounts[row]);

    public static AmountKey Price(int row) => new($"reputationPrice{row}");

    /// <summary><see cref="Price"/> as the text that it is saved as, for <see cref="NoPrice"/>.</summary>
    public static TextKey PriceText(int row) => new(Price(row).Name);

    public static FlagKey Introduced(int row) => new($"reputationShowOnce{row}");

    /// <summary>A text to show, already shortened; never an amount.</summary>
    public static TextKey Benefit(int row) => new($"reputationBenifit{row}");

    public static AmountKey Level(int row) => Levels[row];

    public static FlagKey Unlocked(int row) => Locks[row];

    public static TextKey Name(int row) => new($"employeeinfoname{row}");
}
