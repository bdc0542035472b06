/*
 * Shows a fixed title and text above a countdown that is read from MissionPause, with no timer of
 * its own.
 */
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Missions;

/// <summary>Counts down the pause before the next mission.</summary>
internal sealed class WaitPage : Popup
{
    public WaitPage(ScreenContext context)
        : base(context.Term("Mission/waitTitle"), Palette.Blue)
    {
        Content.Add(
        [
            new Spotlight("missions/hourglass"),
            new Label(Theme.Body) { Text = context.Term("Mission/waitText") },
            new Label("missions.countdown", Theme.Amount.In(Palette.Ink)) { Text = TimeLeft },
        ]);
        AddCloseButton("missions.close", context.Game.MissionPanel.Close);

        // Handed to the label as a delegate, so each read takes the time then remaining. With 1
        // hour, 5 minutes and 9 seconds left, the text receives 1, 5 and 9.
        string TimeLeft()
        {
            var left = context.Game.MissionPause.Remaining;
            return context.Texts["Mission/countdown", left.Hours, left.Minutes, left.Seconds];
        }
    }
}
