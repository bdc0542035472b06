using System.Globalization;

namespace Velcastra.Ui.Text;

/// <summary>Breaks a text into lines where a reader would: at the opportunities that <see cref="LineBreakOpportunities"/> finds.</summary>
public static class LineBreaker
{
    // A name in Japanese brackets as long as this, or shorter, is not broken where the line can end before it instead.
    private const int ShortQuote = 10;

    /// <param name="splitsWords">Whether a word wider than a line is cut between its characters, rather than left standing out.</param>
    public static List<string> Break(string text, float width, Func<string, float> measure, bool splitsWords)
    {
        var lines = new List<string>();
        var (line, kept) = ("", 0);
        var start = 0;
        var quoted = InShortQuotes(text);
        foreach (var opportunity in LineBreakOpportunities.Find(text))
        {
            var piece = text[start..opportunity.Index];
            start = opportunity.Index;
            var ended = WithoutLineEnd(piece);
            foreach (var part in splitsWords && !Fits(ended) ? Graphemes.Split(ended) : [ended])
            {
                if (line.Length > 0 && !Fits(line + part))
                {
                    // Where the line would end inside a short quoted name, it ends before the quotation instead, if it holds anything before it.
                    var end = kept > 0 ? kept : line.Length;
                    lines.Add(TrimSpaces(line[..end]));
                    (line, kept) = (line[end..], 0);
                    if (line.Length > 0 && !Fits(line + part))
                    {
                        lines.Add(TrimSpaces(line));
                        line = "";
                    }
                }

                line += part;
            }

            if (!quoted.Contains(opportunity.Index)) kept = line.Length;
            if (ended.Length == piece.Length) continue;
            lines.Add(line);
            (line, kept) = ("", 0);
        }

        lines.Add(line);
        return lines;

        bool Fits(string part) => measure(TrimSpaces(part)) <= width;
    }

    // The places within a short name in East Asian brackets, such as 「月面基地」, up to its closing bracket.
    private static HashSet<int> InShortQuotes(string text)
    {
        var inside = new HashSet<int>();
        for (var at = 0; at < text.Length; at++)
        {
            if (CharacterProperties.LineBreakClassOf(text[at]) != LineBreakClass.OPEastAsian || !CharacterProperties.IsBracket(text[at], out var pair, out _)) continue;
            var close = text.IndexOf((char)CharacterProperties.MirrorOf(text[at]), at + 1);
            if (close < 0 || !CharacterProperties.IsBracket(text[close], out var closes, out _) || closes != pair) continue;
            if (Graphemes.Split(text[(at + 1)..close]).Count() > ShortQuote) continue;
            for (var inner = at + 1; inner <= close; inner++) inside.Add(inner);
        }

        return inside;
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
