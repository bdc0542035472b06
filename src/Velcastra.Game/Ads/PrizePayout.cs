/*
 * Pays a slot in two steps: its share of the cash first, then whatever its kind of prize adds.
 * PrizeDraw calls Pay before it marks the slot as used.
 */
using Velcastra.Game.Core;

namespace Velcastra.Game.Ads;

/// <summary>Hands over a prize of the draw and opens the popup that tells of it.</summary>
public sealed class PrizePayout(
    SaveData save, Panels panels, Wallet wallet, CashReward cashReward, IncomeBoost secondBoost, IncomeBoost tapBoost)
{
    public BigAmount CashOf(PrizeSlot slot) => wallet.Cash.Percent(slot.CashPercent);

    /// <summary>Takes up the boosts that outlast a launch.</summary>
    public void Resume()
    {
        secondBoost.Resume();
        tapBoost.Resume();
    }

    public void CarryOverBoosts()
    {
        // Must follow the prestige's reset of the bonus, which would otherwise wipe out the points
        // added here.
        secondBoost.CarryOver();
        tapBoost.CarryOver();
    }

    public void Pay(PrizeSlot slot)
    {
        // Worked out before the wallet grows: 50 percent of 200 is 100, but asking again
        // afterwards would give 150.
        var cash = CashOf(slot);
        wallet.Cash += cash;
        switch (slot.Prize)
        {
            case Prize.AutoClicker:
                save[PrizeKeys.AutoClickerOffered] = true;
                panels.Open(Panel.ShortAutoClickerOffer);
                break;
            case Prize.SecondBoost:
                secondBoost.Start();
                panels.Open(Panel.SecondBoostReward);
                break;
            case Prize.TapBoost:
                tapBoost.Start();
                panels.Open(Panel.TapBoostReward);
                break;
            case Prize.DoubleCash:
                // The slot's 100 percent was added above, so only the popup is left.
                panels.Open(Panel.DoubleCashReward);
                break;
            case Prize.Cash:
                cashReward.Show(cash);
                break;
        }
    }
}
