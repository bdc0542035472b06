using Velcastra.Game.Core;

namespace Velcastra.Game.Ads;

/// <summary>Collects the storage twice over. The perk's bonus is paid once, and none of it draws a raid.</summary>
public sealed class DoubleCollect(Storage storage, Wallet wallet, Panels panels, CashReward reward)
{
    /// <summary>The player took this much in all, the bonus included.</summary>
    public event Action<BigAmount>? Collected;

    public void Grant()
    {
        var payout = storage.Content * 2 + storage.CollectBonus;
        panels.Close(Panel.Storage);
        wallet.Cash += payout;
        wallet.LevelProgress += BigAmount.Min(storage.Content, storage.Capacity) * 2;
        Collected?.Invoke(payout);
        reward.Show(payout);
        storage.Empty();
    }
}
