using static Velcastra.Ui.Text.LineBreakClass;

namespace Velcastra.Ui.Text;

/// <summary>A place where a line may end: the index in the text at which the next line would begin.</summary>
/// <param name="IsMandatory">Whether the line must end there: after a line feed, and at the end of the text.</param>
public readonly record struct LineBreakOpportunity(int Index, bool IsMandatory);

/// <summary>
/// Where a reader may end a line: the Unicode line-breaking rules, with numbers kept whole as the standard's own tests expect.
/// The game's own rules then keep an amount, a level or a count with what it belongs to: "$ 4,096", "+ 5%", "Lv 12",
/// "Niv. 12", "12 / 4567", "2倍".
/// </summary>
public static class LineBreakOpportunities
{
    /// <param name="gameRules">
    /// Whether the game's own rules hold beyond the standard's: an amount, a level or a count stays whole, and no line parts a
    /// grapheme cluster, not even a mark that the standard lets stand on a space.
    /// </param>
    public static List<LineBreakOpportunity> Find(string text, bool gameRules = true)
    {
        var opportunities = new List<LineBreakOpportunity>();
        if (text.Length == 0) return [new(0, true)];

        var line = Classify(text);
        var cluster = 0;
        for (var next = 1; next < line.Count; next++)
        {
            var index = line[next].Index;
            while (gameRules && cluster < index) cluster += Graphemes.LengthAt(text, cluster);
            var decision = Decide(line, next, gameRules);
            if (decision != Decision.Keep && (!gameRules || cluster == index)) opportunities.Add(new(index, decision == Decision.Must));
        }

        opportunities.Add(new(text.Length, true));
        return opportunities;
    }

    private enum Decision : byte
    {
        Keep,
        May,
        Must,
    }

    /// <summary>
    /// A character, its class as the rules see it, and the class of the cluster that it ends, marks taken in; whether that cluster is
    /// East Asian, and whether it is an ideograph.
    /// </summary>
    private readonly record struct Character(int Index, int CodePoint, LineBreakClass Class, LineBreakClass Cluster, bool IsCapital, bool IsEastAsian, bool IsIdeograph)
    {
        public bool IsQuote => Cluster is QU or QUInitial or QUFinal;

        /// <summary>What an aksara may stand on: a letter, the start of one, or the dotted circle that shows where one would be.</summary>
        public bool IsAksara => Cluster is AK or AS || (Cluster == AL && CodePoint == 0x25CC);
    }

    private static List<Character> Classify(string text)
    {
        var line = new List<Character>(text.Length);
        var cluster = SP;
        var (eastAsian, ideograph, codePoint) = (false, false, 0);
        foreach (var (rune, index) in Runes(text))
        {
            var (own, isEastAsian, isIdeograph) = CharacterProperties.LineBreakOf(rune.Value);
            // A small kana never starts a line, as in strict Japanese typesetting.
            if (own == CJ) own = NS;

            // A mark belongs to the character before it, unless that one ends or spaces a line; a mark left alone is a letter.
            var attaches = own is CM or ZWJ && line.Count > 0 && cluster is not (BK or CR or LF or NL or SP or ZW);
            if (!attaches)
            {
                cluster = own is CM or ZWJ ? AL : own;
                (eastAsian, ideograph, codePoint) = (isEastAsian, isIdeograph, rune.Value);
            }

            line.Add(new(index, codePoint, own, cluster, System.Text.Rune.IsUpper(rune), eastAsian, ideograph));
        }

        return line;
    }

    private static IEnumerable<(System.Text.Rune Rune, int Index)> Runes(string text)
    {
        var index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            yield return (rune, index);
            index += rune.Utf16SequenceLength;
        }
    }

    // Whether a line may end between line[next - 1] and line[next]; the numbers name the standard's rules.
    private static Decision Decide(List<Character> line, int next, bool gameRules)
    {
        var (previous, own) = (line[next - 1], line[next].Class);
        var before = previous.Cluster;

        // 4 to 7: line ends, and no break before a space.
        if (before == BK || (before == CR && own != LF) || before is LF or NL) return Decision.Must;
        if (own is BK or CR or LF or NL or SP or ZW) return Decision.Keep;

        // 8: after a zero width space, and the spaces after it.
        var lastSeen = Back(line, next - 1);
        if (line[lastSeen].Cluster == ZW) return Decision.May;

        // 8a, 9: a joiner joins, and a mark stays with its character.
        if (previous.Class == ZWJ) return Decision.Keep;
        if (own is CM or ZWJ && before is not (BK or CR or LF or NL or SP or ZW)) return Decision.Keep;
        var after = own is CM or ZWJ ? AL : own;
        var following = After(line, next);

        // 11 to 13: joiners, glue and closing punctuation.
        if (after == WJ || before == WJ || before == GL) return Decision.Keep;
        if (after == GL && before is not (SP or BA or HY)) return Decision.Keep;
        if (after is CL or CP or EX or SY) return Decision.Keep;

        // 14 to 15d: what a space may not part: an opening bracket or quotation mark and what follows it, a closing quotation mark
        // and what it closes; and a full stop or comma is kept with what stands before it, unless a space parts it from its number.
        var opening = line[lastSeen];
        if (opening.Cluster is OP or OPEastAsian) return Decision.Keep;
        if (opening.Cluster == QUInitial && (Start(line, lastSeen) is var quote && (quote == 0 || line[quote - 1].Cluster is BK or CR or LF or NL or OP or OPEastAsian or QU or QUInitial or QUFinal or GL or SP or ZW)))
            return Decision.Keep;
        if (after == QUFinal && (following < 0 || line[following].Cluster is SP or GL or WJ or CL or QU or QUInitial or QUFinal or CP or EX or IS or SY or BK or CR or LF or NL or ZW))
            return Decision.Keep;
        if (before == SP && after == IS && following >= 0 && line[following].Cluster == NU) return Decision.May;
        if (after == IS) return Decision.Keep;

        // 16, 17: what spaces may not part.
        if (opening.Cluster is CL or CP && after == NS) return Decision.Keep;
        if (opening.Cluster == B2 && after == B2) return Decision.Keep;

        // 18: after spaces, unless the game keeps a number with what stands before it.
        if (before == SP) return gameRules && after == NU && KeepsNumber(line, lastSeen) ? Decision.Keep : Decision.May;

        // 19, 19a: quotation marks, which may part only where Chinese or Japanese text stands on both sides.
        if (after is QU or QUFinal || before is QU or QUInitial) return Decision.Keep;
        if (after == QUInitial && (!previous.IsEastAsian || following < 0 || !line[following].IsEastAsian)) return Decision.Keep;
        if (before == QUFinal && (!line[next].IsEastAsian || Start(line, next - 1) is var closing && (closing == 0 || !line[closing - 1].IsEastAsian)))
            return Decision.Keep;

        // 20 to 22: objects, hyphens and other non-starters, ellipses.
        if (after == CB || before == CB) return Decision.May;
        if ((before == HY || previous.CodePoint == 0x2010) && after == AL && Start(line, next - 1) is var hyphen
            && (hyphen == 0 || line[hyphen - 1].Cluster is BK or CR or LF or NL or SP or ZW or CB or GL)) return Decision.Keep;
        if (after is BA or HY or NS || before == BB) return Decision.Keep;
        if (before == HY || (before == BA && !previous.IsEastAsian))
        {
            if (after != HL && Start(line, next - 1) is > 0 and var dash && line[dash - 1].Cluster == HL) return Decision.Keep;
        }

        if (before == SY && after == HL) return Decision.Keep;
        if (after == IN) return Decision.Keep;

        // 23 to 25: letters, numbers and the signs around them.
        if (before is AL or HL && after == NU || before == NU && after is AL or HL) return Decision.Keep;
        if (before == PR && after is ID or IDPictograph or EB or EM || before is ID or IDPictograph or EB or EM && after == PO) return Decision.Keep;
        if (before is PR or PO && after is AL or HL || before is AL or HL && after is PR or PO) return Decision.Keep;
        if (KeepsInNumber(line, next, before, after, gameRules)) return Decision.Keep;

        // 26, 27: Hangul syllables.
        if (before == JL && after is JL or JV or H2 or H3) return Decision.Keep;
        if (before is JV or H2 && after is JV or JT) return Decision.Keep;
        if (before is JT or H3 && after == JT) return Decision.Keep;
        if (before is JL or JV or JT or H2 or H3 && after == PO || before == PR && after is JL or JV or JT or H2 or H3) return Decision.Keep;

        // 28, 28a: words, and the aksaras of the scripts that stack their letters.
        if (before is AL or HL && after is AL or HL) return Decision.Keep;
        if (KeepsAksara(line, next)) return Decision.Keep;

        // 29, 30: a full stop before a word, and a parenthesis against a word.
        if (before == IS && after is AL or HL) return Decision.Keep;
        if (before is AL or HL or NU && after == OP || before == CP && !previous.IsEastAsian && after is AL or HL or NU) return Decision.Keep;

        // 30a, 30b: a flag is two regional indicators; a skin tone stays with its emoji.
        if (before == RI && after == RI && RegionalIndicatorsBefore(line, next) % 2 == 1) return Decision.Keep;
        if (before is EB or IDPictograph && after == EM) return Decision.Keep;

        return Decision.May;
    }

    // 28a: AP × (AK | ◌ | AS); (AK | ◌ | AS) × (VF | VI); (AK | ◌ | AS) VI × (AK | ◌); (AK | ◌ | AS) × (AK | ◌ | AS) VF.
    private static bool KeepsAksara(List<Character> line, int next)
    {
        var (previous, own) = (line[next - 1], line[next]);
        if (previous.Cluster == AP && own.IsAksara) return true;
        if (previous.IsAksara && own.Cluster is VF or VI) return true;
        if (previous.Cluster == VI && (own.IsAksara && own.Cluster != AS) && Start(line, next - 1) is > 0 and var virama && line[virama - 1].IsAksara) return true;
        return previous.IsAksara && own.IsAksara && After(line, next) is >= 0 and var following && line[following].Cluster == VF;
    }

    // The first character of the cluster after the one that line[index] starts, or -1 at the end of the text.
    private static int After(List<Character> line, int index)
    {
        var after = index + 1;
        while (after < line.Count && line[after].Class is CM or ZWJ) after++;
        return after < line.Count ? after : -1;
    }

    // 25, as the standard's tests tailor it: (PR | PO) × (OP | HY)? IS? NU; (OP | HY) × IS? NU; IS × NU;
    // NU (NU | SY | IS)* × (NU | SY | IS | CL | CP); NU (NU | SY | IS)* (CL | CP)? × (PO | PR). The game also keeps a number with the
    // Chinese character after it, which counts what it numbers, as in "2倍" or "3人".
    private static bool KeepsInNumber(List<Character> line, int next, LineBreakClass before, LineBreakClass after, bool gameRules)
    {
        bool IsNumber(int index) => index >= 0 && (line[index].Cluster == NU || (line[index].Cluster == IS && After(line, index) is >= 0 and var digit && line[digit].Cluster == NU));

        if (before is PR or PO && (IsNumber(next) || (after is OP or OPEastAsian or HY && IsNumber(After(line, next))))) return true;
        if (before is OP or OPEastAsian or HY or IS && IsNumber(next) && (before != IS || after == NU)) return true;
        var counts = gameRules && line[next].IsIdeograph;
        if (after is not (NU or SY or IS or CL or CP or PO or PR) && !counts) return false;

        var at = Start(line, next - 1);
        if (line[at].Cluster is CL or CP)
        {
            if (after is not (PO or PR)) return false;
            at = at > 0 ? Start(line, at - 1) : -1;
        }

        while (at >= 0 && line[at].Cluster is SY or IS) at = at > 0 ? Start(line, at - 1) : -1;
        return at >= 0 && line[at].Cluster == NU;
    }

    // The game's rule 18 exceptions: after a currency sign or a standing plus or minus ("$ 4,096", "+ 5%", "- 5%"), after a
    // level's abbreviation, a short word with a full stop or a capital ("Niv. 12", "Lv 12"), and after a slash that follows a
    // number ("12 / 4567", "1.20K / 100K").
    private static bool KeepsNumber(List<Character> line, int sign)
    {
        var at = Start(line, sign);
        bool StandsAlone(int index) => index == 0 || line[index - 1].Cluster == SP;
        switch (line[at].Cluster)
        {
            case PR:
                return true;
            case HY:
                return StandsAlone(at);
            case SY:
                var end = at > 0 ? Back(line, at - 1) : -1;
                if (end < 0 || line[end].Cluster == SP) return false;
                end = Start(line, end);
                for (var letters = 0; letters < 2 && end > 0 && line[end].Cluster == AL; letters++) end = Start(line, end - 1);
                return line[end].Cluster == NU;
            case IS or AL:
                var stopped = line[at].Cluster == IS;
                if (stopped) at = at > 0 ? Start(line, at - 1) : -1;
                for (var letters = 1; at >= 0 && line[at].Cluster == AL && letters <= 3; letters++)
                {
                    if (StandsAlone(at)) return stopped || line[at].IsCapital;
                    at = Start(line, at - 1);
                }

                return false;
            default:
                return false;
        }
    }

    // The first character of the cluster that line[index] belongs to.
    private static int Start(List<Character> line, int index)
    {
        while (index > 0 && line[index].Class is CM or ZWJ && line[index - 1].Cluster is not (BK or CR or LF or NL or SP or ZW)) index--;
        return index;
    }

    // The last character before the spaces that end at line[index].
    private static int Back(List<Character> line, int index)
    {
        while (index > 0 && line[index].Cluster == SP) index--;
        return index;
    }

    private static int RegionalIndicatorsBefore(List<Character> line, int next)
    {
        var count = 0;
        for (var at = next - 1; at >= 0; at--)
        {
            if (line[at].Class is CM or ZWJ && line[at].Cluster == RI) continue;
            if (line[at].Cluster != RI) break;
            count++;
        }

        return count;
    }
}
