namespace Velcastra.Ui.Text;

/// <summary>
/// The Unicode properties that ordering and breaking a line need, from the table that <c>./dev unicode</c> writes from the
/// character database, so that the game needs no Unicode files of its own.
/// </summary>
public static partial class CharacterProperties
{
    private const int ClassBits = 11;

    // Latin letters and punctuation, which most texts are made of, skip the search.
    private static readonly ushort[] Latin = [.. Enumerable.Range(0, 256).Select(codePoint => (ushort)Search(codePoint))];

    public static BidiClass BidiClassOf(int codePoint) => (BidiClass)((Classes(codePoint) >> 6) & 0x1F);

    public static LineBreakClass LineBreakClassOf(int codePoint) => (LineBreakClass)(Classes(codePoint) & 0x3F);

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

    // Each range is written as its first code point above the classes that it has throughout.
    private static uint Search(int codePoint)
    {
        var ranges = Ranges;
        var key = ((uint)codePoint << ClassBits) | ((1u << ClassBits) - 1);
        var (low, high) = (0, ranges.Length - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            if (ranges[middle] <= key) low = middle;
            else high = middle - 1;
        }

        return ranges[low] & ((1u << ClassBits) - 1);
    }
}
