/*
 * Turns grants into changes of the player's state, by handing each one to the object that owns
 * what it changes. Shop builds its receipt before calling Give, since the cash moves here at once.
 */
using Velcastra.Game.Core;
using Velcastra.Game.Progression;
using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Store;

/// <summary>Gives what the store items and the deals hold.</summary>
public sealed class Grants(
    SaveData save, Wallet wallet, Territories territories, Storage storage, Wildcards wildcards, AutoClickers autoClickers, AdFree adFree)
{
    /// <summary>
    /// Grants are applied in the order given, and that can matter: a Cash before a CashTimes(2) has
    /// its amount doubled too.
    /// </summary>
    public void Give(params IEnumerable<Grant> grants)
    {
        foreach (var grant in grants) Apply(grant);
    }

    /// <summary>Keeps a raid from taking what was just given, until the next tap on the product.</summary>
    public void BlockRaids() => save[CoreKeys.RaidsBlocked] = true;

    private void Apply(Grant grant)
    {
        // A new kind of Grant needs a case here, because an unmatched one passes through without
        // an error.
        switch (grant)
        {
            case Grant.Cash(var ladder): wallet.Cash += ladder.AmountFor(wallet.Cash); break;
            case Grant.CashTimes(var factor): wallet.Cash *= factor; break;
            case Grant.IncomeTimes(var factor): territories.MultiplyIncome(factor); break;
            case Grant.ProductionTimes(var factor): storage.Multiply(factor); break;
            // Only puts up the offer, whereas the lifetime clicker below is granted outright.
            case Grant.AutoClicker: autoClickers.Offer(TimedClicker.Minute); break;
            case Grant.LifetimeAutoClicker: autoClickers.Lifetime.Grant(); break;
            case Grant.Wildcards(var count): wildcards.Count += count; break;
            case Grant.NoAds: adFree.Grant(); break;
        }
    }
}
