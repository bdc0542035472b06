using System.Globalization;
using System.Text.Json;

namespace Velcastra.Game.Services;

/// <summary>Reads the world clock's answer: a JSON object whose second member is the time, such as "2018-08-12T09:30Z".</summary>
public static class ClockAnswer
{
    private static readonly string[] Formats = ["yyyy-M-d'T'H:m'Z'", "yyyy-M-d'T'H:m:s'Z'"];

    /// <returns>The time in UTC, or null for an answer of any other shape.</returns>
    public static DateTime? Read(string answer)
    {
        try
        {
            using var json = JsonDocument.Parse(answer);
            var text = json.RootElement.EnumerateObject().ElementAtOrDefault(1).Value.GetString();
            return DateTime.TryParseExact(text, Formats, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
