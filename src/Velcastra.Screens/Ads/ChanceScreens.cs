/*
 * Registers the popups of the three games of chance and the prize icon on the main screen, then
 * ties sounds and effects to them. Some effects answer the wheel's events, the rest the opening of
 * a panel. The handlers are added on each call and not removed, so a second call for the same game
 * would double the effects.
 */
using Velcastra.Screens.Audio;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Ads;

/// <summary>The prize draw, the lucky wheel and the raid.</summary>
internal static class ChanceScreens
{
    /// <param name="wildcardPacks">Builds what the store offers in a raid.</param>
    public static void AddTo(Layers layers, ScreenContext context, Func<Widget> wildcardPacks)
    {
        var game = context.Game;
        layers.AddPopup(Panel.PrizeDraw, () => new PrizePopup(context));
        layers.Main.AddIcon(IconSlot.Prize, new MainIcon("main.prize", "core/icon-prize", context.Term("Prize/icon"), Theme.Video)
        {
            Shown = () => !game.PrizeDraw.IsBlocked,
            Pressed = game.PrizeDraw.Open,
        });

        layers.AddPopup(Panel.SpinWheel, () => new WheelPopup(context));
        layers.AddPopup(Panel.SpinResult, () => new SpinResultPopup(context));
        layers.AddPopup(Panel.SpinForfeit, () => new SpinForfeitPopup(context));

        // The store's offer is made when the popup is built, not at registration.
        layers.AddPopup(Panel.Raid, () => new RaidPopup(context, wildcardPacks()));
        layers.AddPopup(Panel.RaidAnnouncement, () => new RaidAnnouncementPopup(context));
        layers.AddPopup(Panel.RaidImproved, () => RaidNewsPopup.Improved(context));
        layers.AddPopup(Panel.RaidWon, () => RaidNewsPopup.Averted(context));
        layers.AddPopup(Panel.RaidLost, () => RaidNewsPopup.Lost(context));
        layers.AddPopup(Panel.RaidClaim, () => RaidNewsPopup.Claimed(context));

        game.SpinWheel.Claimed += context.Effects.BurstMoney;
        game.SpinWheel.Paid += () =>
        {
            // Confetti greets every payout, but the reward sound is added here only for shares.
            if (game.SpinWheel.Prizes.AreShares) context.Sounds.Play(Sound.Reward);
            context.Effects.BurstConfetti();
        };
        context.PlayOnOpening(Sound.Alarm, Panel.RaidAnnouncement);
        context.PlayOnOpening(Sound.Loss, Panel.RaidLost);
        context.PlayOnOpening(Sound.Reward, Panel.RaidImproved, Panel.RaidWon);
        // The claim gets a full celebration instead of a sound alone, hence OnOpening with an
        // action.
        context.OnOpening(() => context.Celebrate(Sound.Collect), Panel.RaidClaim);
    }
}
