/*
 * Shows the lucky wheel above a row with the ticket count and the spin button. The count and the
 * button's state are passed as functions that read the game when called. The button only starts
 * the spin; WheelView turns by listening to the same SpinWheel.
 */
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Ads;

/// <summary>The lucky wheel over its tickets and the button that spins it.</summary>
internal sealed class WheelPopup : Popup
{
    public WheelPopup(ScreenContext context)
        : base(context.Term("Wheel/title"), Palette.Amber, width: 660)
    {
        var wheel = context.Game.SpinWheel;
        // Closing goes through the wheel, and the button shows only while CanLeave holds.
        AddCloseButton("wheel.close", wheel.AskToLeave, shown: () => wheel.CanLeave);
        Content.Add(
        [
            new WheelView(context),
            Buttons(
                new StatTile("wheel.spins", "ads/spin-ticket", context.Term("Wheel/spins"), () => $"{context.Game.Spins.Count}"),
                new Button("wheel.spin", Theme.Buy)
                {
                    Text = context.Term("Wheel/spin"),
                    Enabled = () => !wheel.IsBusy,
                    Pressed = wheel.Spin,
                }),
        ]);
    }
}
