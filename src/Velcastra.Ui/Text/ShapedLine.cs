using System.Globalization;
using System.Text;

namespace Velcastra.Ui.Text;

/// <summary>
/// One line of text shaped at size 1: its runs in the order that <see cref="Bidi"/> gives them, each split where the face that draws its
/// clusters changes, then shaped in that face and laid from left to right.
/// </summary>
internal sealed class ShapedLine
{
    private readonly string text;
    private float[]? carets;

    private ShapedLine(string text, List<ShapedGlyph> glyphs, float width)
    {
        (this.text, Glyphs, Width) = (text, [.. glyphs], width);
        LacksGlyphs = glyphs.Exists(glyph => glyph.Id == 0);
    }

    public ShapedGlyph[] Glyphs { get; }

    public float Width { get; }

    public bool LacksGlyphs { get; }

    /// <summary>Words shaped apart and laid one after the other, as a line that reads from left to right throughout.</summary>
    public static ShapedLine Join(string text, IEnumerable<(int Start, ShapedLine Word)> words)
    {
        var glyphs = new List<ShapedGlyph>();
        var x = 0f;
        foreach (var (start, word) in words)
        {
            foreach (var glyph in word.Glyphs)
                glyphs.Add(glyph with { At = glyph.At + new SKPoint(x, 0), Pen = glyph.Pen + x, Cluster = glyph.Cluster + start });
            x += word.Width;
        }

        return new ShapedLine(text, glyphs, x);
    }

    /// <summary>Whether nothing in the text reads from right to left, nor changes the direction of what follows.</summary>
    public static bool ReadsLeftToRight(string text)
    {
        foreach (var character in text)
        {
            if (character is (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFF')
                or '\u200F' or '\u061C' or (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069') or (>= '\uD802' and <= '\uD803')
                or '\uD83A' or '\uD83B') return false;
        }

        return true;
    }

    /// <param name="rightToLeft">The direction of the paragraph that the line is part of; by default the line's own.</param>
    public static ShapedLine Shape(string text, Weight weight, bool? rightToLeft, FontLibrary fonts)
    {
        var glyphs = new List<ShapedGlyph>();
        var x = 0f;
        IReadOnlyList<BidiRun> runs = rightToLeft != true && ReadsLeftToRight(text) ? [new BidiRun(0, text.Length, 0)] : Bidi.Order(text, rightToLeft).Runs;
        foreach (var run in runs)
        {
            var pieces = Pieces(text, run.Start, run.Length, weight, fonts);
            if (run.IsRightToLeft) pieces.Reverse();
            foreach (var (face, from, count) in pieces) fonts.ShaperOf(face).Shape(text, from, count, run.IsRightToLeft, glyphs, ref x);
        }

        return new ShapedLine(text, glyphs, x);
    }

    /// <summary>
    /// Where the caret stands before the character at <paramref name="index"/>, at size 1: on the side where that character is read
    /// first, so on its right in a run that reads from right to left. After the last character, it stands where that one is left.
    /// </summary>
    public float CaretAt(int index) => (carets ??= Carets())[Math.Clamp(index, 0, text.Length)];

    /// <summary>The stretches, from left to right, that the characters from <paramref name="start"/> to <paramref name="end"/> cover.</summary>
    public List<(float Left, float Right)> Covering(int start, int end)
    {
        var stretches = new List<(float Left, float Right)>();
        foreach (var cluster in Clusters().Where(cluster => cluster.Start < end && cluster.End > start).OrderBy(cluster => cluster.Left))
        {
            if (stretches.Count > 0 && cluster.Left <= stretches[^1].Right + 0.001f)
                stretches[^1] = (stretches[^1].Left, Math.Max(stretches[^1].Right, cluster.Right));
            else stretches.Add((cluster.Left, cluster.Right));
        }

        return stretches;
    }

    /// <summary>Each cluster that HarfBuzz made, in the order of the text, with the characters it draws and the pen's stretch over it.</summary>
    private List<Cluster> Clusters()
    {
        var byStart = new SortedDictionary<int, Cluster>();
        foreach (var glyph in Glyphs)
        {
            var (left, right) = (glyph.Pen, glyph.Pen + glyph.Advance);
            byStart[glyph.Cluster] = byStart.TryGetValue(glyph.Cluster, out var known)
                ? known with { Left = Math.Min(known.Left, left), Right = Math.Max(known.Right, right) }
                : new Cluster(glyph.Cluster, text.Length, left, right, glyph.IsBackwards);
        }

        var clusters = byStart.Values.ToList();
        for (var i = 0; i + 1 < clusters.Count; i++) clusters[i] = clusters[i] with { End = clusters[i + 1].Start };
        return clusters;
    }

    private float[] Carets()
    {
        var result = new float[text.Length + 1];
        foreach (var cluster in Clusters())
        {
            var (first, last) = cluster.IsBackwards ? (cluster.Right, cluster.Left) : (cluster.Left, cluster.Right);

            // Within a ligature the caret goes by the share of its characters.
            for (var index = cluster.Start; index < cluster.End; index++)
                result[index] = first + (last - first) * (index - cluster.Start) / (cluster.End - cluster.Start);
            if (cluster.End == text.Length) result[^1] = last;
        }

        return result;
    }

    /// <summary>The stretches of a run that one face draws, in the order they are read.</summary>
    private static List<(SKTypeface Face, int Start, int Length)> Pieces(string text, int start, int length, Weight weight, FontLibrary fonts)
    {
        var pieces = new List<(SKTypeface Face, int Start, int Length)>();
        for (var at = start; at < start + length;)
        {
            var cluster = text.AsSpan(at, StringInfo.GetNextTextElementLength(text.AsSpan(at, start + length - at)));
            var face = fonts.FaceFor(Rune.GetRuneAt(text, at), IsEmoji(cluster), weight);
            if (pieces.Count > 0 && pieces[^1].Face == face) pieces[^1] = pieces[^1] with { Length = pieces[^1].Length + cluster.Length };
            else pieces.Add((face, at, cluster.Length));
            at += cluster.Length;
        }

        return pieces;
    }

    /// <summary>Whether a cluster asks to be drawn as a picture: a pictograph, a flag, a keycap, or anything with the emoji selector.</summary>
    private static bool IsEmoji(ReadOnlySpan<char> cluster)
    {
        var isEmoji = false;
        foreach (var character in cluster.EnumerateRunes())
        {
            if (character.Value == 0xFE0E) return false;
            isEmoji |= character.Value is (>= 0x1F000 and <= 0x1FAFF) or 0xFE0F or 0x20E3 or (>= 0xE0020 and <= 0xE007F);
        }

        return isEmoji;
    }

    private readonly record struct Cluster(int Start, int End, float Left, float Right, bool IsBackwards);
}
