/*
 * Wires the store and the auto-clickers into the main screen. AddTo registers the popups as
 * functions that build them, adds the store's icon, the clicker clock and the lifetime switch,
 * then subscribes to taps, purchases and panel openings. From there on the game's events drive the
 * sounds and effects, partly through FloatTap and Thank. Each call adds its widgets and handlers
 * anew, so a second call on the same layers would double them.
 */
using Velcastra.Game.Store;
using Velcastra.Screens.Audio;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Store;

internal static class StoreScreens
{
    /// <summary>
    /// A name becomes part of control ids and of terms, so it must match the keys of the texts:
    /// "minute" leads to Clicker/minute for the title and Clicker/minuteText for the body.
    /// </summary>
    private static readonly (TimedClicker Clicker, string Name, string Art)[] Offers =
    [
        (TimedClicker.Minute, "minute", StoreItem.MinuteClicker.Art),
        (TimedClicker.HalfMinute, "halfMinute", "ads/prize-auto-clicker"),
        (TimedClicker.Multiplier, "multiplier", "missions/tap-multiplier"),
        (TimedClicker.DryRun, "dryRun", "store/auto-clicker-clock"),
    ];

    public static void AddTo(Layers layers, ScreenContext context)
    {
        var game = context.Game;
        layers.AddPopup(Panel.ThankYou, () => new ThankYouPopup(context));
        layers.AddPopup(Panel.StoreNotice, () => new StoreNoticePopup(context));
        foreach (var (clicker, name, art) in Offers)
            layers.AddPopup(clicker.Popup, () => new ClickerOfferPopup(context, clicker, name, art));

        layers.Main.AddIcon(IconSlot.Store, new MainIcon("main.store", "core/icon-store", context.Term("Main/store"))
        {
            Pressed = () => game.StorePanel.Open(StoreFace.Store),
            Alert = () => game.StoreBadge.IsShown,
        });

        var lifetime = game.AutoClickers.Lifetime;
        layers.Main.Showroom.Children.Add(new ClickerClockView(context));
        // One switch in two guises that share an id. Shown lets only the one that matches IsOn
        // appear, and neither until the clicker is owned.
        layers.Main.RightRail.Children.Add([Switch(context, lifetime, isOn: true), Switch(context, lifetime, isOn: false)]);

        game.AutoTaps.Tapped += earned => FloatTap(context, layers.Main.Showroom, earned);
        game.Shop.Chosen += item =>
        {
            // Every other item is followed by a popup with a sound of its own.
            if (item.Grants[0] is Grant.Wildcards) context.Sounds.Play(Sound.Purchase);
        };
        context.PlayOnOpening(Sound.Reward, Panel.StoreNotice, Panel.ShortAutoClickerOffer);
        context.OnOpening(() => Thank(context), Panel.ThankYou);
    }

    private static MainIcon Switch(ScreenContext context, LifetimeClicker lifetime, bool isOn)
    {
        var (term, colours) = isOn ? ("Clicker/on", Theme.Buy) : ("Clicker/off", Theme.Dormant);
        return new MainIcon("clicker.switch", StoreItem.ForeverClicker.Art, context.Term(term), colours)
        {
            Shown = () => lifetime.IsOwned && lifetime.IsOn == isOn,
            Pressed = lifetime.Toggle,
        };
    }

    // They rise with the main screen. Under a panel no one would read new ones, and they would be painted at every frame.
    private static void FloatTap(ScreenContext context, Widget showroom, BigAmount earned)
    {
        if (!showroom.IsShown || context.Game.Panels.AnyOpen) return;
        context.Effects.FloatTap(earned, new SKPoint(showroom.Frame.MidX, showroom.Frame.Bottom - 90), byHand: false);
    }

    /// <summary>
    /// The receipt must be in place before the panel opens, since it is read here without a null
    /// check. Money bursts only if a grant is cash or a multiple of it.
    /// </summary>
    private static void Thank(ScreenContext context)
    {
        context.Celebrate(Sound.Reward);
        if (context.Game.ThankYou.Receipt!.Grants.Any(grant => grant is Grant.Cash or Grant.CashTimes)) context.Effects.BurstMoney();
    }
}
