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

    // Latin letters and punctuation, which most texts are made of, skip the search.
    private static readonly uint[] Latin = [.. Enumerable.Range(0, 256).Select(Search)];

    public static BidiClass BidiClassOf(int codePoint) => (BidiClass)((Classes(codePoint) >> 6) & 0x1F);

    public static LineBreakClass LineBreakClassOf(int codePoint) => (LineBreakClass)(Classes(codePoint) & 0x3F);

    public static GraphemeClass GraphemeClassOf(int codePoint) => (GraphemeClass)((Classes(codePoint) >> 11) & 0xF);

    public static ConjunctClass ConjunctClassOf(int codePoint) => (ConjunctClass)((Classes(codePoint) >> 15) & 0x3);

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

    private static uint Classes(int codePoint) => (uint)codePoint < 256 ? Latin[codePoint] : Search(codePoint);

    // Each range is written as its first code point above the properties that it has throughout.
    private static uint Search(int codePoint)
    {
        var ranges = Ranges;
        var key = ((ulong)codePoint << PropertyBits) | ((1u << PropertyBits) - 1);
        var (low, high) = (0, ranges.Length - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (ranges[middle] <= key) low = middle;
            else high = middle - 1;
        }

        return (uint)(ranges[low] & ((1u << PropertyBits) - 1));
    }
}
