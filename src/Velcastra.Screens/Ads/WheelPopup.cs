using Velcastra.Game.Ads;
using Velcastra.Screens.Core;
using Velcastra.Screens.Progression;

namespace Velcastra.Screens.Ads;

/// <summary>The lucky wheel over its tickets and the button that spins it.</summary>
internal sealed class WheelPopup : Popup
{
    public WheelPopup(ScreenContext context)
        : base(context.Term("Wheel/title"), Palette.Amber, width: 660)
    {
        var wheel = context.Game.SpinWheel;
        AddCloseButton("wheel.close", wheel.AskToLeave, shown: () => wheel.CanLeave);
        Content.Add(
        [
            new WheelView(context),
            Buttons(
                new Figure("wheel.spins", "ads/spin-ticket", context.Term("Wheel/spins"), () => $"{context.Game.Spins.Count}"),
                new Button("wheel.spin", Theme.Buy)
                {
                    Text = context.Term("Wheel/spin"),
                    Enabled = () => !wheel.IsBusy,
                    Pressed = wheel.Spin,
                }),
        ]);
    }
}

/// <summary>What the last spin has paid.</summary>
internal sealed class SpinResultPopup : Popup
{
    public SpinResultPopup(ScreenContext context)
        : base(context.Term("Wheel/resultTitle"), Palette.Amber)
    {
        var wheel = context.Game.SpinWheel;
        var amount = new Label("wheel.prize", Theme.Amount with { Size = 64 }) { Text = () => wheel.Prizes.Write(wheel.Winnings) };
        var video = new VideoButton("wheel.double", context, VideoOffer.DoubleSpin);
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

/// <summary>Warns that leaving the wheel costs the remaining tickets.</summary>
internal sealed class SpinForfeitPopup : Popup
{
    public SpinForfeitPopup(ScreenContext context)
        : base(context.Term("Wheel/leaveTitle"), Palette.Coral)
    {
        var wheel = context.Game.SpinWheel;
        Content.Add(
        [
            new Spotlight("ads/spin-ticket"),
            new Label(Theme.Body) { Text = context.Term("Wheel/leaveText") },
            Buttons(
                new Button("wheel.yes", Theme.Warn) { Text = context.Term("Wheel/leave"), Pressed = wheel.Forfeit },
                new Button("wheel.no", Theme.Buy) { Text = context.Term("Wheel/stay"), Pressed = wheel.Stay }),
        ]);
    }
}
