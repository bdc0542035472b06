/*
 * Applies level gifts to the save, the wallet, the income and the counters of spins, wildcards and
 * points. GrantDue gives the first copy of the due gifts; GrantSecondCopies or DeclineSecondCopies
 * then settles the second copy of those that can be doubled. Both steps are recorded by flags in
 * the save, so repeating a call gives nothing twice.
 */
using Velcastra.Game.Core;

namespace Velcastra.Game.Progression;

/// <summary>Hands out the gifts of the levels that are due: each once, and once more for a video. No prestige renews them.</summary>
public sealed class Gifts(SaveData save, Wallet wallet, Income income, Spins spins, Wildcards wildcards, Perks perks)
{
    private IEnumerable<Gift> Due => Gift.All.Reverse().Where(gift => save[LevelKeys.Due(gift.Level)]);

    public bool HasSecondCopy(Gift gift) => gift.CanBeDoubled && !save[LevelKeys.SecondCopySettled(gift.Level)];

    public void GrantDue()
    {
        foreach (var gift in Due)
        {
            if (save.FirstTime(LevelKeys.GiftGranted(gift.Level))) Grant(gift);
        }
    }

    public void GrantSecondCopies() => SettleSecondCopies().ForEach(Grant);

    public void DeclineSecondCopies() => SettleSecondCopies();

    private List<Gift> SettleSecondCopies()
    {
        // The list is made before the flags change, since the query is lazy and would find nothing
        // open if it ran again afterwards.
        var open = Due.Where(HasSecondCopy).ToList();
        foreach (var gift in open) save[LevelKeys.SecondCopySettled(gift.Level)] = true;
        return open;
    }

    private void Grant(Gift gift)
    {
        switch (gift.Kind)
        {
            case GiftKind.Spin: spins.Count += gift.Amount; break;
            // A second copy adds the same step again: tier 2 of PerTap adds 10 - 5 = 5 each time.
            case GiftKind.Percentage: gift.Tiers!.Reach(save, gift.Amount); break;
            case GiftKind.IncomeFactor: income.PerSecond.Amount *= gift.Amount; break;
            case GiftKind.CashFactor: wallet.Cash *= gift.Amount; break;
            case GiftKind.Points: perks.Points += gift.Amount; break;
            case GiftKind.Wildcard: wildcards.Count += gift.Amount; break;
        }
    }
}
