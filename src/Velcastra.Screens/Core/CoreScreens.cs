/*
 * Connects the core popups, the storage icon and the game's events to the screen. Popups are
 * registered as factories under their Panel, and game events are answered with sounds and effects.
 * AddTo should run once for a game: a second call would subscribe the handlers again, and cash
 * would float twice for one change.
 */
using Velcastra.Screens.Audio;

namespace Velcastra.Screens.Core;

internal static class CoreScreens
{
    public static void AddTo(Layers layers, ScreenContext context)
    {
        var game = context.Game;
        layers.AddTopmostPopup(Panel.Quit, () => new QuitPopup(context));
        layers.AddPopup(Panel.Language, () => new LanguagePopup(context));
        layers.AddPopup(Panel.CompanyName, () => new CompanyNamePopup(context));
        layers.AddPopup(Panel.NoCompanyName, () => new NoCompanyNamePopup(context));
        layers.AddPopup(Panel.Storage, () => new StoragePopup(context));
        layers.AddPopup(Panel.StorageUnlocked, () => new StorageUnlockedPopup(context));
        layers.AddPopup(Panel.Waiting, () => new WaitingView(context));

        layers.Main.AddIcon(IconSlot.Storage, new MainIcon("main.storage", "core/icon-storage", context.Term("Main/storage"))
        {
            Pressed = game.StoragePanel.Open,
            Alert = () => game.Storage.IsFull,
        });

        game.CompanyNaming.Refused += () => context.Sounds.Play(Sound.Refusal);
        // The sound answers even an empty collect, but money bursts only when something was in the
        // storage.
        game.Storage.Collected += content =>
        {
            context.Sounds.Play(Sound.Collect);
            if (content > 0) context.Effects.BurstMoney();
        };
        // The pointer is read when the event fires, so the amount rises from where the player is
        // then.
        game.Wallet.ChangeShown += change => context.Effects.FloatCash(change, context.Effects.Pointer);
        game.Product.Tapped += earned =>
        {
            context.Sounds.Play(Sound.Tap);
            context.Effects.FloatTap(earned, context.Effects.Pointer);
        };
    }
}
