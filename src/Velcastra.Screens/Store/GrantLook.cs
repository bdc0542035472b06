/*
 * Turns a grant into words or into the name of a picture, with a switch on its type for each. Both
 * switches end in a throw, so a new kind of grant needs an arm in Describe and another in Art.
 * Only a cash pack uses the cash passed in: its ladder turns that cash into an amount, so the
 * caller's choice of cash decides the figure shown.
 */
using System.Diagnostics;
using Velcastra.Game.Store;

namespace Velcastra.Screens.Store;

/// <summary>The picture and the exact words for a grant, the same wherever it is offered or thanked for.</summary>
internal static class GrantLook
{
    /// <param name="cash">The cash that decides how much a pack holds.</param>
    public static string Describe(this Grant grant, Localisation texts, BigAmount cash) => grant switch
    {
        Grant.Cash(var ladder) => texts["Grant/cash", Money.Round(ladder.AmountFor(cash))],
        Grant.CashTimes(var factor) => texts["Grant/cashTimes", factor],
        Grant.IncomeTimes(var factor) => texts["Grant/incomeTimes", factor],
        Grant.ProductionTimes(var factor) => texts["Grant/productionTimes", factor],
        Grant.AutoClicker => texts["Grant/autoClicker", TimedClicker.Minute.Seconds],
        Grant.LifetimeAutoClicker => texts["Grant/lifetime"],
        Grant.Wildcards(var count) => texts["Grant/wildcards", count],
        Grant.NoAds => texts["Grant/noAds"],
        _ => throw new UnreachableException(),
    };

    /// <summary>
    /// A pack and a cash multiple share one picture, though Describe tells them apart.
    /// </summary>
    public static string Art(this Grant grant) => grant switch
    {
        Grant.Cash or Grant.CashTimes => StoreItem.CashPack.Art,
        Grant.IncomeTimes => "missions/task-territory",
        Grant.ProductionTimes => "core/crate",
        Grant.AutoClicker => StoreItem.MinuteClicker.Art,
        Grant.LifetimeAutoClicker => StoreItem.ForeverClicker.Art,
        Grant.Wildcards => "ads/wildcard",
        Grant.NoAds => StoreItem.RemoveAds.Art,
        _ => throw new UnreachableException(),
    };
}
