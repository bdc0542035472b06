/*
 * Maps each kind of deal to its name, art, cash packs and further grants. Deal fetches an entry by
 * kind, and DealCounter turns it into a receipt and the grants to give. The Plain kinds reuse the
 * name of their counterpart, which gives them the same term and lets Deal treat them as one deal.
 */
using static Velcastra.Game.Store.Grant;

namespace Velcastra.Game.Store.Deals;

/// <summary>What a deal and its twin hold: cash packs, paid as one, and the rest.</summary>
/// <param name="Name">Gives its term. A variant without an auto-clicker shares it.</param>
public sealed record DealContents(string Name, string Art, IReadOnlyList<CashLadder> Packs, IReadOnlyList<Grant> Extras)
{
    /// <summary>
    /// BlocksRaids compares by reference, so a deal must use this very array; an equal copy would
    /// not block raids. It must also stay above ByKind, which reads it while being built.
    /// </summary>
    private static readonly Grant[] Doubling = [new CashTimes(2), new IncomeTimes(2), new ProductionTimes(2)];

    private static readonly Dictionary<DealKind, DealContents> ByKind = new()
    {
        [DealKind.Sweet] = new("sweet", "store/deal-sweet", [], [new LifetimeAutoClicker()]),
        [DealKind.Starter] = new("starter", "store/deal-starter", [CashLadder.Extra], [new AutoClicker()]),
        [DealKind.PlainStarter] = new("starter", "store/extra-pack", [CashLadder.Extra], []),
        [DealKind.Best] = new("best", "store/deal-best", [CashLadder.Crazy], [new LifetimeAutoClicker()]),
        [DealKind.PlainBest] = new("best", "store/crazy-pack", [CashLadder.Crazy], []),
        [DealKind.UltraDouble] = new("ultraDouble", "store/deal-ultra-double", [], Doubling),
        [DealKind.Crazy] = new("crazy", "store/deal-crazy", [CashLadder.SuperCrazy], []),
        [DealKind.EasyBoost] = new("easyBoost", "store/deal-easy-boost", [], [new LifetimeAutoClicker()]),
        [DealKind.PlainEasyBoost] = new("easyBoost", "store/extra-pack", [CashLadder.Extra], []),
        [DealKind.HolidayBoost] = new("holidayBoost", "store/deal-holiday-boost", [CashLadder.Crazy, CashLadder.SuperCrazy], []),
        [DealKind.Christmas] = new("christmas", "store/deal-christmas", [CashLadder.Crazy], []),
        [DealKind.Fivefold] = new("fivefold", "store/deal-fivefold", [], [new CashTimes(5), new IncomeTimes(5)]),
        [DealKind.SuperBoost] = new("superBoost", "store/deal-super-boost", [CashLadder.SuperCrazy], []),
        [DealKind.HolidaySpecial] = new("holidaySpecial", "store/deal-holiday-special", [], Doubling),
    };

    public string NameTerm => $"Deals/{Name}";

    /// <summary>
    /// Aggregate throws on an empty list, hence the separate case without packs. HolidayBoost adds
    /// Crazy and SuperCrazy, so in the lowest band it pays 10^9 + 10^10 = 1.1 × 10^10.
    /// </summary>
    public IReadOnlyList<Grant> Grants =>
        Packs.Count == 0 ? [.. Extras, new NoAds()] : [new Cash(Packs.Aggregate((sum, pack) => sum + pack)), .. Extras, new NoAds()];

    /// <summary>The cash packs and the doubling do; the fivefold does not.</summary>
    internal bool BlocksRaids => Packs.Count > 0 || Extras == Doubling;

    internal static DealContents Of(DealKind kind) => ByKind[kind];
}
