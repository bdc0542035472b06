/*
 * Puts leaving the wheel to a choice, where yes calls Forfeit and no calls Stay.
 */
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Ads;

/// <summary>Warns that leaving the wheel costs the remaining tickets.</summary>
internal sealed class SpinForfeitPopup : Popup
{
    public SpinForfeitPopup(ScreenContext context)
        : base(context.Term("Wheel/leaveTitle"), Palette.Coral)
    {
        var wheel = context.Game.SpinWheel;
        // Only the stay button is marked IsWayOut, so the popup's way out is the choice that does
        // not call Forfeit.
        Content.Add(
        [
            new Spotlight("ads/spin-ticket"),
            new Label(Theme.Body) { Text = context.Term("Wheel/leaveText") },
            Buttons(
                new Button("wheel.yes", Theme.Warn) { Text = context.Term("Wheel/leave"), Pressed = wheel.Forfeit },
                new Button("wheel.no", Theme.Buy) { Text = context.Term("Wheel/stay"), Pressed = wheel.Stay, IsWayOut = true }),
        ]);
    }
}
