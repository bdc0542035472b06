/*
 * Presents the timed event in one of two forms, live or closed, chosen by the local function
 * IsLive. Picture, text and countdown all ask it, so they agree when the event ends while the
 * popup is open.
 */
using Velcastra.Game.Services;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Services;

/// <summary>Announces the live event with its remaining time, or says that there is none.</summary>
internal sealed class EventPopup : Popup
{
    public EventPopup(ScreenContext context)
        : base(context.Term("Event/title"), Palette.Blue)
    {
        var timedEvent = context.Game.TimedEvent;
        // A local function and not a stored bool, because a value taken here would stay as it was
        // when the popup was built. Anything that is neither live nor absent, such as Greyed, also
        // gets the closed form.
        bool IsLive() => timedEvent.Entry == EventEntry.Live;
        Content.Add(
        [
            new Spotlight("services/event-live") { IsReward = true, Shown = IsLive },
            new Spotlight("services/event-calendar-grey") { Shown = () => !IsLive() },
            new Label("event.text", Theme.Body) { Text = () => context.Texts[IsLive() ? "Event/liveText" : "Event/closedText"] },
            new Chip("event.timeLeft", Palette.Night, Theme.RowTitle.In(Palette.Amber), () => timedEvent.TimeLeft)
            {
                X = Place.Centre(360),
                Y = Place.Centre(56),
                Shown = IsLive,
            },
            Ok(context, "event.close", timedEvent.Close),
        ]);
    }
}
