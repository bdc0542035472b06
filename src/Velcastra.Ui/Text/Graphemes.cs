using System.Text;
using static Velcastra.Ui.Text.GraphemeClass;

namespace Velcastra.Ui.Text;

/// <summary>
/// The Unicode rules for extended grapheme clusters: what a reader counts as one character, such as a letter with its marks, a
/// conjunct of consonants joined by a virama, a Hangul syllable, a flag or an emoji sequence.
/// </summary>
public static class Graphemes
{
    /// <summary>How many code units the cluster that starts at <paramref name="start"/> takes.</summary>
    public static int LengthAt(ReadOnlySpan<char> text, int start = 0)
    {
        if (start >= text.Length) return 0;

        // Below the combining marks, every character but a carriage return before its line feed stands alone.
        if (text[start] < 0x300 && (start + 1 == text.Length || (text[start + 1] < 0x300 && !(text[start] == '\r' && text[start + 1] == '\n')))) return 1;

        Rune.DecodeFromUtf16(text[start..], out var first, out var at);
        var state = new Sequence(first.Value);
        for (at += start; at < text.Length;)
        {
            Rune.DecodeFromUtf16(text[at..], out var next, out var length);
            if (!state.Continues(next.Value)) break;
            at += length;
        }

        return at - start;
    }

    /// <summary>The text's clusters, in order.</summary>
    public static IEnumerable<string> Split(string text)
    {
        for (var at = 0; at < text.Length;)
        {
            var length = LengthAt(text, at);
            yield return text.Substring(at, length);
            at += length;
        }
    }

    /// <summary>Whether a cluster may start at <paramref name="index"/>: whether no reader's character is parted there.</summary>
    public static bool IsBoundary(string text, int index)
    {
        if (index <= 0 || index >= text.Length) return true;
        for (var at = 0; at < text.Length;)
        {
            at += LengthAt(text, at);
            if (at >= index) return at == index;
        }

        return true;
    }

    /// <summary>What the rules need to know of the cluster so far, to tell whether the next character belongs to it.</summary>
    private struct Sequence
    {
        private GraphemeClass last;
        private int regionalIndicators;

        // 0 outside a pictograph; 1 after one and the marks that extend it; 2 after a joiner that follows those.
        private int pictograph;

        // 0 outside a conjunct; 1 after a consonant and what extends it; 2 once a virama has followed.
        private int conjunct;

        public Sequence(int first) => Take(CharacterProperties.GraphemeOf(first));

        /// <summary>Whether the character belongs to the cluster, which then takes it in; the numbers name the standard's rules.</summary>
        public bool Continues(int codePoint)
        {
            var next = CharacterProperties.GraphemeOf(codePoint);
            var joins = Joins(next);
            Take(next);
            return joins;
        }

        private readonly bool Joins((GraphemeClass Class, ConjunctClass Conjunct, bool IsPictographic) character)
        {
            var next = character.Class;

            // 3 to 5: a line's end and controls stand alone.
            if (last == CR && next == LF) return true;
            if (last is Control or CR or LF || next is Control or CR or LF) return false;

            // 6 to 8: Hangul syllables.
            if (last == L && next is L or V or LV or LVT) return true;
            if (last is LV or V && next is V or T) return true;
            if (last is LVT or T && next == T) return true;

            // 9 to 9b: marks, joiners, spacing marks and prepended signs.
            if (next is Extend or ZWJ or SpacingMark || last == Prepend) return true;

            // 9c: consonants joined by a virama; 11: pictographs joined by a joiner; 12, 13: flags.
            if (conjunct == 2 && character.Conjunct == ConjunctClass.Consonant) return true;
            if (pictograph == 2 && character.IsPictographic) return true;
            return last == RegionalIndicator && next == RegionalIndicator && regionalIndicators % 2 == 1;
        }

        private void Take((GraphemeClass Class, ConjunctClass Conjunct, bool IsPictographic) character)
        {
            var next = character.Class;
            regionalIndicators = next == RegionalIndicator ? regionalIndicators + 1 : 0;
            pictograph = character.IsPictographic ? 1
                : pictograph == 1 && next == Extend ? 1
                : pictograph == 1 && next == ZWJ ? 2
                : 0;
            conjunct = character.Conjunct switch
            {
                ConjunctClass.Consonant => 1,
                ConjunctClass.Linker when conjunct > 0 => 2,
                ConjunctClass.Extend => conjunct,
                _ => 0,
            };
            last = next;
        }
    }
}
