/*
 * Shows the winnings with a claim button and, while the wheel offers it, a delayed video button to
 * double them. Picture, amount and text are functions of the wheel's state, so they switch once
 * IsDoubled is set.
 */
using Velcastra.Game.Ads;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Ads;

/// <summary>What the last spin has paid.</summary>
internal sealed class SpinResultPopup : Popup
{
    public SpinResultPopup(ScreenContext context)
        : base(context.Term("Wheel/resultTitle"), Palette.Amber)
    {
        var wheel = context.Game.SpinWheel;
        var amount = new Label("wheel.prize", Theme.Amount with { Size = 64 }) { Text = () => wheel.Prizes.Write(wheel.Winnings) };
        // Wrapped in DelayedButton below, which hides it behind a cover until DoubleDelay is over.
        var video = new VideoButton("wheel.double", context, () => context.Game.Videos.Watch(VideoOffer.DoubleSpin));
        Content.Add(
        [
            new Spotlight(() => wheel.IsDoubled ? "ads/prize-double-cash" : "ads/prize-cash", size: 260) { IsReward = true },
            amount,
            new Label(Theme.Body) { Text = () => context.Texts[wheel.IsDoubled ? "Wheel/doubled" : "Wheel/won"] },
            Buttons(
                new Button("wheel.claim", Theme.Buy) { Text = context.Term("Common/claim"), Pressed = wheel.Claim },
                new DelayedButton(wheel.DoubleDelay, video) { Shown = () => wheel.OffersDoubling }),
        ]);
    }
}
