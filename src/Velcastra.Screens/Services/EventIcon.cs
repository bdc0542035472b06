/*
 * Puts the timed event's entry on the main screen by laying a live icon, a grey icon and a star
 * over one another. Functions on the game's TimedEvent decide which are shown, so the entry
 * changes without being rebuilt.
 */
using Velcastra.Game.Services;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Services;

/// <summary>The timed event's entry: bright while it is live, grey otherwise, with a star while it is heralded.</summary>
internal sealed class EventIcon : Widget
{
    public EventIcon(ScreenContext context)
    {
        var timedEvent = context.Game.TimedEvent;
        Y = Place.Centre(MainIcon.Height);
        // An absent event hides the whole widget, star included. Otherwise Entry has one value at
        // a time, so the two icons are not shown together.
        Shown = () => timedEvent.Entry != EventEntry.Absent;
        // The star comes last to lie over the icon, and its offsets of -10 push it past the
        // corner. It depends on IsHeralded alone and can go with either icon.
        Children.Add(
        [
            new MainIcon("main.event", "services/event-calendar", context.Term("Event/live"), Theme.Action)
            {
                Shown = () => timedEvent.Entry == EventEntry.Live,
                Pressed = timedEvent.Open,
            },
            new MainIcon("main.eventGrey", "services/event-calendar-grey", context.Term("Event/entry"), Theme.Dormant)
            {
                Shown = () => timedEvent.Entry == EventEntry.Greyed,
                Pressed = timedEvent.Open,
            },
            new Widget("main.eventStar")
            {
                X = Place.End(-10, 36),
                Y = Place.Start(-10, 36),
                Shown = () => timedEvent.IsHeralded,
                Children = { new Picture("core/star") },
            },
        ]);
    }
}
