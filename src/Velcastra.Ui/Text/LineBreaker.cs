using System.Globalization;

namespace Velcastra.Ui.Text;

/// <summary>Breaks a text into lines where a reader would: at the opportunities that <see cref="LineBreakOpportunities"/> finds.</summary>
public static class LineBreaker
{
    /// <param name="splitsWords">Whether a word wider than a line is cut between its characters, rather than left standing out.</param>
    public static List<string> Break(string text, float width, Func<string, float> measure, bool splitsWords)
    {
        var lines = new List<string>();
        var line = "";
        var start = 0;
        foreach (var opportunity in LineBreakOpportunities.Find(text))
        {
            var piece = text[start..opportunity.Index];
            start = opportunity.Index;
            var ended = WithoutLineEnd(piece);
            foreach (var part in splitsWords && !Fits(ended) ? Characters(ended) : [ended])
            {
                if (line.Length > 0 && !Fits(line + part))
                {
                    lines.Add(TrimSpaces(line));
                    line = "";
                }

                line += part;
            }

            if (ended.Length == piece.Length) continue;
            lines.Add(line);
            line = "";
        }

        lines.Add(line);
        return lines;

        bool Fits(string part) => measure(TrimSpaces(part)) <= width;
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

    /// <summary>The text's grapheme clusters: what a reader counts as one character, an emoji sequence or a letter with its marks.</summary>
    public static IEnumerable<string> Characters(string text)
    {
        var characters = StringInfo.GetTextElementEnumerator(text);
        while (characters.MoveNext()) yield return characters.GetTextElement();
    }

    // A line ends without the line feed that ends it, or the spaces before its break; a no-break space is kept.
    private static string TrimEnd(string line, Func<char, bool> trims)
    {
        var end = line.Length;
        while (end > 0 && trims(line[end - 1])) end--;
        return line[..end];
    }

    private static string WithoutLineEnd(string line) =>
        TrimEnd(line, character => CharacterProperties.LineBreakClassOf(character) is LineBreakClass.BK or LineBreakClass.CR or LineBreakClass.LF or LineBreakClass.NL);

    private static string TrimSpaces(string line) =>
        TrimEnd(line, character => char.GetUnicodeCategory(character) == UnicodeCategory.SpaceSeparator && CharacterProperties.LineBreakClassOf(character) != LineBreakClass.GL);
}
