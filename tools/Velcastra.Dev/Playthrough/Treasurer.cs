using Velcastra.Game;
using Velcastra.Game.Core;
using Velcastra.Game.Store;

namespace Velcastra.Dev.Playthrough;

/// <summary>Raises cash: from the company where that takes minutes or a night, and otherwise from the store.</summary>
internal sealed class Treasurer(Hands hands, Navigator navigator)
{
    public const int NightHours = 8;

    private const int MostSecondsToWait = 120;
    private const int MostTaps = 20;

    private GameManager Game => hands.Game;

    public void Raise(BigAmount amount) => Patience.Until($"raise {Money.Price(amount)}", () => Game.Wallet.CanAfford(amount), () =>
    {
        var missing = amount - Game.Wallet.Cash;
        var perSecond = Game.Income.PerSecond.WithBonus;

        if (missing <= perSecond * MostSecondsToWait) hands.Wait(4 + (missing / perSecond).ToSaturatedInt());
        else if (missing <= Game.Income.PerTap.WithBonus * MostTaps) navigator.Tap();
        else if (missing <= BigAmount.Min(Game.Storage.Capacity, Game.Storage.ProductionPerHour * NightHours)) CollectAfterANight();
        else TakeFromStore(missing);
    });

    public void CollectAfterANight()
    {
        navigator.ReachMainScreen();
        hands.Minimise(TimeSpan.FromHours(NightHours));
        navigator.Open(Panel.Storage, "main.storage");
        hands.Click("storage.collect");
    }

    // A pack that is far too large would carry the company past the prestige tiers and the early game.
    private void TakeFromStore(BigAmount missing)
    {
        var pack = CashLadder.Crazy.AmountFor(Game.Wallet.Cash);
        var item = pack > Game.Wallet.Cash && pack <= missing ? StoreItem.CrazyPack : StoreItem.DoubleCash;
        navigator.Open(Panel.Store, "main.store");
        hands.Click($"store.item.{item.Number}");
    }
}
