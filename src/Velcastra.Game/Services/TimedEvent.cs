/*
 * Polls the world clock and turns each readable answer into saved flags, from which the event's
 * entry is found absent, greyed or live. Start acts first on the flags of an earlier launch, then
 * fetches at once and every 61 seconds. Fetch passes the parsed UTC time to Follow, which updates
 * the flags and opens the panel the first time the event is live for an eligible player.
 */
using Microsoft.Extensions.Logging;
using Velcastra.Game.Core;
using Velcastra.Game.Progression;

namespace Velcastra.Game.Services;

public enum EventEntry
{
    Absent,
    Greyed,
    Live,
}

/// <summary>The event of 9 to 14 August 2018. It goes by the world clock, so changing the device's date does not bring it on.</summary>
public sealed class TimedEvent(SaveData save, Scheduler scheduler, Panels panels, IWorldClock worldClock, ILogger log)
{
    private const int Year = 2018;
    private const int Month = 8;
    private const int FirstDay = 9;
    private const int LastDay = 14;
    private const int EntryLevel = 3;
    private const double FetchSeconds = 61;

    private bool wasRuledOut;

    public EventEntry Entry => !IsEligible ? EventEntry.Absent : save[ServiceKeys.EventLive] ? EventEntry.Live : EventEntry.Greyed;

    /// <summary>Holds until the clock has shown, in this launch, that the event is neither near nor under way.</summary>
    public bool IsHeralded => !wasRuledOut && !save[ServiceKeys.EventEnded];

    public string TimeLeft => save[ServiceKeys.EventTimeLeft];

    private bool IsEligible => (save[PrestigeKeys.Count] > 1 || save[LevelKeys.Due(EntryLevel)]) && !save[ServiceKeys.EventEnded];

    public void Start()
    {
        AnnounceIfLive();
        Fetch();
        scheduler.Every(FetchSeconds, Fetch);
    }

    public void AnnounceIfLive()
    {
        if (Entry == EventEntry.Live && save.FirstTime(ServiceKeys.EventAnnounced)) Open();
    }

    public void Open() => panels.Open(Panel.TimedEvent);

    public void Close() => panels.Close(Panel.TimedEvent);

    /// <summary>
    /// Fits live days only, since the days left turn negative after the 14th. The 12th at 09:30
    /// gives (2, 15), so "2 DAYS"; the 14th at 23:10 gives (0, 1), so "1 HR".
    /// </summary>
    private static string TimeLeftAt(DateTime now) => "ENDS IN : " + (LastDay - now.Day, 24 - now.Hour) switch
    {
        (0, 1) => "1 HR",
        (0, var hours) => $"{hours} HRS",
        (1, _) => "1 DAY",
        (var days, _) => $"{days} DAYS",
    };

    private void Fetch() => worldClock.Fetch(answer =>
    {
        log.LogInformation("The world clock answered: {Answer}", Printable.Of(answer));
        // An unreadable answer leaves the saved state as it was until the next fetch.
        if (ClockAnswer.Read(answer) is { } now) Follow(now);
    });

    private void Follow(DateTime now)
    {
        var isInMonth = now is { Year: Year, Month: Month };
        var isLive = isInMonth && now.Day is >= FirstDay and <= LastDay;

        // EventLive still holds the previous answer here, so only a save that was live gets marked
        // as ended. The write below must stay after this test.
        if (isLive) save[ServiceKeys.EventTimeLeft] = TimeLeftAt(now);
        else if (isInMonth && save[ServiceKeys.EventLive]) save[ServiceKeys.EventEnded] = true;

        save[ServiceKeys.EventLive] = isLive;
        wasRuledOut |= !isInMonth || now.Day > LastDay;
        AnnounceIfLive();
    }
}
