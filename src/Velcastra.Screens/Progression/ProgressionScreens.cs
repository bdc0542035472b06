/*
 * Connects level gifts, office props, prestige and perks to the main screen. AddTo hands Layers a
 * factory for each panel, adds the icons whose presses call the game's Open methods, and
 * subscribes sounds and effects to game events and panel openings. The popups hold no link to one
 * another here; the game decides which panel is open, and the Panel value picks the view.
 */
using Velcastra.Screens.Audio;
using Velcastra.Screens.Core;
using Velcastra.Screens.Office;

namespace Velcastra.Screens.Progression;

internal static class ProgressionScreens
{
    /// <summary>
    /// Call this once for a given context: a second call would subscribe the handlers below again,
    /// and each sound and burst would then come twice.
    /// </summary>
    public static void AddTo(Layers layers, ScreenContext context, OfficeView office)
    {
        var game = context.Game;
        layers.AddPopup(Panel.LevelGift, () => new GiftPopup(context));
        layers.AddSheet(() => new PropsSheet(context, layers.Main.Layout), Panel.Props);
        layers.AddPopup(Panel.PropUnlocked, () => new PropUnlockedPopup(context));
        OfficeDecor.Furnish(office, context);
        // A function and not a number, so the header can read the current share whenever it needs
        // it.
        layers.Main.Header.LevelShare = () => game.Levels.Share;

        layers.Main.AddIcon(IconSlot.Props, new MainIcon("main.props", "core/icon-props", context.Term("Main/props"))
        {
            Pressed = game.Props.Open,
        });
        layers.Main.AddIcon(IconSlot.Prestige, new MainIcon("main.prestige", "core/icon-prestige", context.Term("Main/prestige"))
        {
            Pressed = game.Prestige.Open,
        });

        layers.AddPopup(Panel.Prestige, () => new PrestigePopup(context));
        layers.AddPopup(Panel.PrestigeConfirmation, () => new RestartPopup(context));
        // The two results come from one popup class; the panel decides which of its factory
        // methods builds it.
        layers.AddPopup(Panel.PrestigeResult, () => PrestigeResultPopup.AfterRestart(context));
        layers.AddPopup(Panel.PrestigePayoutResult, () => PrestigeResultPopup.AfterPayout(context));
        layers.AddPopup(Panel.PrestigeComplete, () => new PrestigeCompletePopup(context));

        layers.AddSheet(() => new PerksSheet(context, layers.Main.Layout), Panel.Perks);
        layers.AddPopup(Panel.PerkConfirmation, () => new PerkPopup(context));
        layers.AddPopup(Panel.NotEnoughPoints, () => new NotEnoughPointsPopup(context));
        layers.Main.RightRail.Children.Add(new MainIcon("main.perks", "core/icon-perks", context.Term("Perks/title"))
        {
            Shown = () => game.Prestige.HasHappened,
            Pressed = game.Perks.Open,
        });

        game.Levels.Reached += _ => context.Sounds.Play(Sound.LevelUp);
        game.GiftPrompt.Claimed += context.Effects.BurstMoney;
        game.GiftPrompt.Doubled += () => context.Celebrate(Sound.Reward);
        game.Perks.Bought += _ => context.Sounds.Play(Sound.Purchase);
        // A greeting is bound to the panel's opening and not to the button that led there.
        context.OnOpening(() => context.Celebrate(Sound.Reward), Panel.PropUnlocked, Panel.PrestigePayoutResult);
        context.OnOpening(() => context.Celebrate(Sound.Prestige), Panel.PrestigeResult);
        context.PlayOnOpening(Sound.Refusal, Panel.NotEnoughPoints);
    }
}
