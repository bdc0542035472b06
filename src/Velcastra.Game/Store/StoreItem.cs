using static Velcastra.Game.Store.Grant;

namespace Velcastra.Game.Store;

/// <summary>Something that the player can have for the asking, as often as they like.</summary>
/// <param name="Name">Gives its term and its picture.</param>
public sealed record StoreItem(int Number, string Name, string Event, IReadOnlyList<Grant> Grants)
{
    private const int LastRow = 10;

    private static readonly Grant AdsOff = new NoAds();

    public static readonly StoreItem CashPack = new(1, "cash-pack", "creditboost.earth", [new Cash(CashLadder.Small), AdsOff]);
    public static readonly StoreItem ExtraPack = new(2, "extra-pack", "extraboost.earth", [new Cash(CashLadder.Extra), AdsOff]);
    public static readonly StoreItem CrazyPack = new(3, "crazy-pack", "crazyboost.earth", [new Cash(CashLadder.Crazy), AdsOff]);
    public static readonly StoreItem SuperCrazyPack =
        new(4, "super-crazy-pack", "supercrazyboost.earth", [new Cash(CashLadder.SuperCrazy), AdsOff]);

    public static readonly StoreItem MinuteClicker = new(5, "auto-clicker", "autoclicker.earth", [new AutoClicker(), AdsOff]);
    public static readonly StoreItem ForeverClicker =
        new(6, "auto-clicker-forever", "autoclicker.forever.earth", [new LifetimeAutoClicker(), AdsOff]);

    public static readonly StoreItem DoubleCash = new(7, "double-cash", "doublebalance.earth", [new CashTimes(2), AdsOff]);

    /// <summary>The one item that leaves the ads on.</summary>
    public static readonly StoreItem DoubleIncome = new(8, "double-income", "doublemoneysec.earth", [new IncomeTimes(2)]);
    public static readonly StoreItem DoubleProduction =
        new(9, "double-production", "doublefarmproduction.earth", [new ProductionTimes(2), AdsOff]);

    public static readonly StoreItem RemoveAds = new(10, "no-ads", "removeads.earth", [AdsOff]);

    /// <summary>The prestige pays the tier itself; this is what comes with it.</summary>
    public static readonly StoreItem PrestigePayout = new(11, "prestige-payout", "cheatrestart.earth", [AdsOff]);
    public static readonly StoreItem FiveWildcards = new(12, "wildcards-5", "5pcs.earth", [new Wildcards(5), AdsOff]);
    public static readonly StoreItem TwentyWildcards = new(13, "wildcards-20", "20pcs.earth", [new Wildcards(20), AdsOff]);

    public string NameTerm => $"Store/{Name}";

    public string Art => $"store/{Name}";

    /// <summary>The others are offered in the prestige popup and in a raid, which show the result themselves.</summary>
    public bool IsRow => Number <= LastRow;

    public bool RemovesAds => Grants.Contains(AdsOff);

    public bool IsAutoClicker => Grants[0] is AutoClicker or LifetimeAutoClicker;

    public bool BlocksRaids => Grants[0] is Cash or CashTimes or IncomeTimes or ProductionTimes;
}
