using System.Globalization;
using System.Text;

namespace Velcastra.Game.Services;

/// <summary>
/// An outside service's text as a line of the log may hold it: a control character, such as a NUL or a line's end, or a backslash is
/// written as an escape, so that the text can neither forge a line nor hide what it held.
/// </summary>
public static class Printable
{
    public static string Of(string text)
    {
        if (!text.Any(NeedsEscape)) return text;

        var escaped = new StringBuilder(text.Length + 16);
        foreach (var unit in text)
        {
            if (unit == '\\') escaped.Append(@"\\");
            else if (NeedsEscape(unit)) escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)unit:x4}");
            else escaped.Append(unit);
        }

        return escaped.ToString();
    }

    private static bool NeedsEscape(char unit) => char.IsControl(unit) || unit is '\\' or '\u2028' or '\u2029';
}
