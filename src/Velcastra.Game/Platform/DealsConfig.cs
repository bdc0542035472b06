/*
 * Decides whether the event's deal pages apply at a given time, and checks the schedule for
 * GameConfig. Both rest on Midnight, whose null for an unreadable date makes every comparison with
 * it false.
 */
using System.Globalization;

namespace Velcastra.Game.Platform;

/// <summary>The pages of deals in order. Between the two dates, each at 00:00, the event's replace the regular ones.</summary>
public sealed record DealsConfig(
    IReadOnlyList<DealPageConfig> Regular, string EventStart, string EventEnd, IReadOnlyList<DealPageConfig> Event)
{
    /// <summary>
    /// The end date counts only at its first instant: with an end of 2026-12-18 the event is still
    /// on at 00:00:00 that day and off just after.
    /// </summary>
    public bool IsEventOn(DateTime now) => now >= Midnight(EventStart) && now <= Midnight(EventEnd);

    public IEnumerable<string> Problems()
    {
        if (Regular.Count == 0 || Event.Count == 0) yield return "'deals.regular' and 'deals.event' each need at least one page";
        foreach (var date in new[] { EventStart, EventEnd }.Where(date => Midnight(date) is null))
            yield return $"'{date}' under 'deals' is not a date of the form 2026-12-18";
        if (Midnight(EventEnd) < Midnight(EventStart)) yield return "'deals.eventEnd' lies before 'deals.eventStart'";

        // OfType drops null entries, so the checks below can use each page, and the shorter count
        // reveals that some were there.
        List<DealPageConfig> pages = [.. Regular.Concat(Event).OfType<DealPageConfig>()];
        if (pages.Count < Regular.Count + Event.Count) yield return "a page under 'deals' is null";
        foreach (var (name, _) in pages.CountBy(page => page.Name).Where(name => name.Value > 1))
            yield return $"the name '{name}' is given to more than one page under 'deals'";
        foreach (var page in pages)
        {
            if (page.Problem() is { } problem) yield return $"the page '{page.Name}' under 'deals' {problem}";
        }
    }

    private static DateTime? Midnight(string date) =>
        DateTime.TryParseExact(date, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) ? day : null;
}
