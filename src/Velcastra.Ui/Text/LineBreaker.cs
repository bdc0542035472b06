using System.Globalization;

namespace Velcastra.Ui.Text;

/// <summary>Breaks a text into lines: at spaces and hyphens, and between Japanese characters.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．・：；？！ー～…）」』】ぁぃぅぇぉっゃゅょァィゥェォッャュョ々!?.,:;)%";
    private const string NeverLast = "（「『【($";

    /// <param name="splitsWords">Whether a word wider than a line is cut, rather than left standing out.</param>
    public static List<string> Break(string text, float width, Func<string, float> measure, bool splitsWords)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            foreach (var piece in Words(paragraph).SelectMany(word => splitsWords && !Fits(word) ? Characters(word) : [word]))
            {
                if (line.Length > 0 && !Fits(line + piece))
                {
                    lines.Add(line.TrimEnd(' '));
                    line = "";
                }

                line += piece;
            }

            lines.Add(line);
        }

        return lines;

        bool Fits(string part) => measure(part.TrimEnd(' ')) <= width;
    }

    /// <summary>The same number of lines, made as even as they go, so that no word, or piece of a cut word, is left alone on the last.</summary>
    public static List<string> Balance(string text, List<string> lines, Func<string, float> measure, bool splitsWords = false)
    {
        while (true)
        {
            var width = lines.Max(measure) - 1;
            var narrower = Break(text, width, measure, splitsWords);
            if (narrower.Count != lines.Count || narrower.Max(measure) > width) return lines;
            lines = narrower;
        }
    }

    public static IEnumerable<string> Characters(string text)
    {
        var characters = StringInfo.GetTextElementEnumerator(text);
        while (characters.MoveNext()) yield return characters.GetTextElement();
    }

    private static IEnumerable<string> Words(string text)
    {
        var start = 0;
        for (var i = 1; i < text.Length; i++)
        {
            if (!MayBreakBefore(text, i)) continue;
            yield return text[start..i];
            start = i;
        }

        yield return text[start..];
    }

    private static bool MayBreakBefore(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (after == ' ' || NeverFirst.Contains(after) || NeverLast.Contains(before)) return false;

        // An amount stays with its "$ ".
        if (before == ' ') return index < 2 || text[index - 2] != '$';
        return (before == '-' && char.IsLetter(after)) || IsJapanese(before) || IsJapanese(after);
    }

    private static bool IsJapanese(char character) => character is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
