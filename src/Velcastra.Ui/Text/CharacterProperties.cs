namespace Velcastra.Ui.Text;

/// <summary>
/// The Unicode properties that the text engine needs, to order, break, cluster and draw a line, from the table that
/// <c>./dev unicode</c> writes from the character database, so that the game needs no Unicode files of its own.
/// </summary>
public static partial class CharacterProperties
{
    /// <summary>How many bits the properties of a code point take in the table.</summary>
    public const int PropertyBits = 23;

    private const uint Pictographic = 1 << 17, EmojiPresentation = 1 << 18, EastAsian = 1 << 19, Ideographic = 1 << 20, Ignorable = 1 << 21, VowelSign = 1 << 22;

    // For each block of 256 code points, the range that holds its first: the search for a code point looks only among the ranges
    // that start in its block. Latin letters and punctuation, which most texts are made of, skip it.
    private static readonly ushort[] Blocks = [.. Enumerable.Range(0, 0x1101).Select(block => (ushort)RangeOf(Math.Min(block << 8, 0x10FFFF), 0, Ranges.Length - 1))];
    private static readonly uint[] Latin = [.. Enumerable.Range(0, 256).Select(codePoint => (uint)(Ranges[RangeOf(codePoint, 0, Blocks[1])] & ((1u << PropertyBits) - 1)))];

    public static BidiClass BidiClassOf(int codePoint) => (BidiClass)((Classes(codePoint) >> 6) & 0x1F);

    public static LineBreakClass LineBreakClassOf(int codePoint) => (LineBreakClass)(Classes(codePoint) & 0x3F);

    public static GraphemeClass GraphemeClassOf(int codePoint) => (GraphemeClass)((Classes(codePoint) >> 11) & 0xF);

    public static ConjunctClass ConjunctClassOf(int codePoint) => (ConjunctClass)((Classes(codePoint) >> 15) & 0x3);

    /// <summary>What the rules for breaking lines ask of a character, in one look-up.</summary>
    internal static (LineBreakClass Class, bool IsEastAsian, bool IsIdeographic) LineBreakOf(int codePoint)
    {
        var classes = Classes(codePoint);
        return ((LineBreakClass)(classes & 0x3F), (classes & EastAsian) != 0, (classes & Ideographic) != 0);
    }

    /// <summary>What the rules for clusters ask of a character, in one look-up.</summary>
    internal static (GraphemeClass Class, ConjunctClass Conjunct, bool IsPictographic) GraphemeOf(int codePoint)
    {
        var classes = Classes(codePoint);
        return ((GraphemeClass)((classes >> 11) & 0xF), (ConjunctClass)((classes >> 15) & 0x3), (classes & Pictographic) != 0);
    }

    /// <summary>Extended_Pictographic: an emoji, or a code point kept for one, that a joiner may join to another.</summary>
    public static bool IsPictographic(int codePoint) => (Classes(codePoint) & Pictographic) != 0;

    /// <summary>Emoji_Presentation: drawn as a colour emoji unless the text selector follows it.</summary>
    public static bool IsEmojiByDefault(int codePoint) => (Classes(codePoint) & EmojiPresentation) != 0;

    /// <summary>
    /// East_Asian_Width full, wide or half: Chinese characters, kana, Hangul, the full-width and half-width forms and wide emoji,
    /// which stand on their own in a line.
    /// </summary>
    public static bool IsEastAsian(int codePoint) => (Classes(codePoint) & EastAsian) != 0;

    /// <summary>Ideographic: a Chinese character, as Japanese writes one, or an ideograph of another script.</summary>
    public static bool IsIdeographic(int codePoint) => (Classes(codePoint) & Ideographic) != 0;

    /// <summary>Default_Ignorable_Code_Point: a joiner, a selector or a tag, which has no glyph of its own.</summary>
    public static bool IsIgnorable(int codePoint) => (Classes(codePoint) & Ignorable) != 0;

    /// <summary>Indic_Syllabic_Category Vowel_Dependent: a vowel sign that a Brahmic script writes on its consonant.</summary>
    public static bool IsVowelSign(int codePoint) => (Classes(codePoint) & VowelSign) != 0;

    /// <summary>The code point that a text starts with; half of a surrogate pair alone reads as the replacement character.</summary>
    public static int FirstOf(ReadOnlySpan<char> text)
    {
        System.Text.Rune.DecodeFromUtf16(text, out var first, out _);
        return first.Value;
    }

    /// <summary>A code point's properties as the table holds them.</summary>
    public static uint Pack(
        BidiClass bidi, LineBreakClass lineBreak, GraphemeClass grapheme, ConjunctClass conjunct, bool pictographic, bool emojiPresentation, bool eastAsian,
        bool ideographic, bool ignorable, bool vowelSign) =>
        (uint)lineBreak | ((uint)bidi << 6) | ((uint)grapheme << 11) | ((uint)conjunct << 15)
        | (pictographic ? Pictographic : 0) | (emojiPresentation ? EmojiPresentation : 0) | (eastAsian ? EastAsian : 0) | (ideographic ? Ideographic : 0)
        | (ignorable ? Ignorable : 0) | (vowelSign ? VowelSign : 0);

    /// <summary>The character whose glyph is this one's mirror image, to draw right to left; or the character itself.</summary>
    public static int MirrorOf(int codePoint) => Find(Mirrors, 2, codePoint) is >= 0 and var at ? Mirrors[at + 1] : codePoint;

    /// <summary>
    /// Whether the character is a bracket that pairs with another: then <paramref name="pair"/> names the pair by its opening
    /// bracket, the same for canonically equal ones, and <paramref name="opens"/> says which side this one is.
    /// </summary>
    public static bool IsBracket(int codePoint, out int pair, out bool opens)
    {
        var at = Find(Brackets, 3, codePoint);
        (pair, opens) = at >= 0 ? (Brackets[at + 1], Brackets[at + 2] == 1) : (0, false);
        return at >= 0;
    }

    // Where the entry of a code point starts in a table of entries of a few numbers each, sorted by their first; or -1.
    private static int Find(ReadOnlySpan<int> table, int stride, int codePoint)
    {
        var (low, high) = (0, table.Length / stride - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var at = table[middle * stride];
            if (at == codePoint) return middle * stride;
            if (at < codePoint) low = middle + 1;
            else high = middle - 1;
        }

        return -1;
    }

    private static uint Classes(int codePoint)
    {
        if ((uint)codePoint < 256) return Latin[codePoint];
        if ((uint)codePoint >= 0x110000) codePoint = 0xFFFD;

        var block = codePoint >> 8;
        return (uint)(Ranges[RangeOf(codePoint, Blocks[block], Blocks[block + 1])] & ((1u << PropertyBits) - 1));
    }

    // Each range is written as its first code point above the properties that it has throughout: the one that holds a code point
    // is the last that starts at or before it, among those from low to high.
    private static int RangeOf(int codePoint, int low, int high)
    {
        var ranges = Ranges;
        var key = ((ulong)codePoint << PropertyBits) | ((1u << PropertyBits) - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (ranges[middle] <= key) low = middle;
            else high = middle - 1;
        }

        return low;
    }
}
