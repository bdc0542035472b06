using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Velcastra.Game.Services;

/// <summary>
/// Reads the world clock's answer: a JSON object that gives the time as "currentDateTime", in any place among its members, or
/// else as its second member. The time is ISO 8601, such as "2018-08-12T09:30Z" or "2018-08-12T09:30:00.000Z".
/// </summary>
public static partial class ClockAnswer
{
    private const string TimeMember = "currentDateTime";

    /// <returns>The time in UTC, or null for an answer of any other shape.</returns>
    public static DateTime? Read(string answer)
    {
        try
        {
            using var json = JsonDocument.Parse(answer);
            var root = json.RootElement;
            var time = root.TryGetProperty(TimeMember, out var named) ? named : root.EnumerateObject().ElementAtOrDefault(1).Value;
            return UtcOf(time.GetString());
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A date and a time to the minute, second or a fraction of it, in UTC or at an offset from it.</summary>
    private static DateTime? UtcOf(string? text)
    {
        if (DateTimeForm().Match(text?.Trim() ?? "") is not { Success: true } parts) return null;

        int Number(string part) => parts.Groups[part].Success ? int.Parse(parts.Groups[part].ValueSpan, CultureInfo.InvariantCulture) : 0;
        var (year, month, day) = (Number("year"), Number("month"), Number("day"));
        var (hour, minute, second) = (Number("hour"), Number("minute"), Number("second"));
        var isWholeSecond = parts.Groups["fraction"].ValueSpan.TrimStart(".,").TrimStart('0').IsEmpty;

        // 24:00 is the end of a day, and the 60th second the one that is now and then added to one.
        var isDayEnd = hour == 24 && minute == 0 && second == 0 && isWholeSecond;
        if (year < 1 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)) return null;
        if ((hour > 23 && !isDayEnd) || minute > 59 || second > 60) return null;

        var offset = new TimeSpan(Number("offsetHours"), Number("offsetMinutes"), 0);
        if (offset.TotalHours >= 24 || Number("offsetMinutes") > 59) return null;
        if (parts.Groups["sign"].ValueSpan is "-") offset = -offset;

        var midnight = new DateTime(year, month, day, 0, 0, 0, DateTimeKind.Utc);
        return midnight + new TimeSpan(hour, minute, Math.Min(second, 59)) - offset;
    }

    [GeneratedRegex(
        """
        ^(?<year>[0-9]{4})-(?<month>[0-9]{1,2})-(?<day>[0-9]{1,2})
        T(?<hour>[0-9]{1,2}):(?<minute>[0-9]{1,2})(:(?<second>[0-9]{1,2})(?<fraction>[.,][0-9]+)?)?
        (Z|(?<sign>[+-])(?<offsetHours>[0-9]{2})(:?(?<offsetMinutes>[0-9]{2}))?)$
        """,
        RegexOptions.IgnoreCase | RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture | RegexOptions.CultureInvariant)]
    private static partial Regex DateTimeForm();
}
