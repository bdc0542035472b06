namespace Velcastra.Ui.Text;

/// <summary>
/// One line of text shaped at size 1: its runs in the order that <see cref="Bidi"/> gives them, each split where the face that draws its
/// clusters changes, then shaped in that face and laid from left to right.
/// </summary>
internal sealed class ShapedLine
{
    private readonly string text;
    private Edges? edges;

    private ShapedLine(string text, List<ShapedGlyph> glyphs, float width, bool isRightToLeft)
    {
        (this.text, Glyphs, Width, IsRightToLeft) = (text, [.. glyphs], width, isRightToLeft);
        LacksGlyphs = glyphs.Exists(glyph => glyph.Id == 0);
    }

    public string Text => text;

    public ShapedGlyph[] Glyphs { get; }

    public float Width { get; }

    public bool LacksGlyphs { get; }

    /// <summary>The direction of the paragraph that the line was ordered in.</summary>
    public bool IsRightToLeft { get; }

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

        return new ShapedLine(text, glyphs, x, isRightToLeft: false);
    }

    /// <summary>Whether nothing in the text reads from right to left, nor changes the direction of what follows.</summary>
    public static bool ReadsLeftToRight(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (character.Value >= 0x0590 && CharacterProperties.BidiClassOf(character.Value)
                is BidiClass.R or BidiClass.AL or BidiClass.AN or BidiClass.LRE or BidiClass.LRO or BidiClass.RLE or BidiClass.RLO
                or BidiClass.PDF or BidiClass.LRI or BidiClass.RLI or BidiClass.FSI or BidiClass.PDI) return false;
        }

        return true;
    }

    /// <param name="rightToLeft">The direction of the paragraph that the line is part of; by default the line's own.</param>
    public static ShapedLine Shape(string text, Weight weight, bool? rightToLeft, FontLibrary fonts)
    {
        var glyphs = new List<ShapedGlyph>();
        var x = 0f;
        var ordered = rightToLeft != true && ReadsLeftToRight(text) ? null : Bidi.Order(text, rightToLeft);
        foreach (var run in ordered?.Runs ?? [new BidiRun(0, text.Length, 0)])
        {
            var pieces = Pieces(text, run.Start, run.Length, weight, fonts);
            if (run.IsRightToLeft) pieces.Reverse();
            foreach (var (face, from, count) in pieces) fonts.ShaperOf(face).Shape(text, from, count, run.IsRightToLeft, glyphs, ref x);
        }

        return new ShapedLine(text, glyphs, x, ordered?.IsRightToLeft ?? false);
    }

    /// <summary>
    /// Where the caret stands before the character at <paramref name="index"/>, at size 1: on the side where that character is read
    /// first, so on its right in a run that reads from right to left. After the last character, it stands where that one is left.
    /// Within a ligature, it stands where the share of its characters before it ends.
    /// </summary>
    public float CaretAt(int index) => index < text.Length ? Caret().Leading[Math.Max(0, index)] : Caret().Trailing[text.Length];

    /// <summary>
    /// Where the caret is drawn before the character at <paramref name="index"/>, at size 1: where a letter typed there in the
    /// paragraph's direction goes, and, where two directions meet, where one of the other direction goes.
    /// </summary>
    public (float Strong, float? Weak) CaretsAt(int index)
    {
        index = Math.Clamp(index, 0, text.Length);
        var (edge, paragraph) = (Caret(), IsRightToLeft);
        (float X, bool Backwards)? before = index > 0 ? (edge.Trailing[index], edge.Backwards[index - 1]) : null;
        (float X, bool Backwards)? after = index < text.Length ? (edge.Leading[index], edge.Backwards[index]) : null;
        if (before is null && after is null) return (paragraph ? Width : 0, null);

        // A letter typed in the paragraph's direction stands beside the neighbour that reads that way; with none, at the line's end
        // or start, beyond whatever reads the other way.
        var strong = before?.Backwards == paragraph ? before : after?.Backwards == paragraph ? after : null;
        var weak = strong == before ? after : before;
        var x = strong?.X ?? (after is null ? (paragraph ? 0 : Width) : before is null ? (paragraph ? Width : 0) : after.Value.X);
        return (x, weak is { } other && other.Backwards != paragraph && Math.Abs(other.X - x) > 0.01f ? other.X : null);
    }

    /// <summary>The stretches, from left to right, that the characters from <paramref name="start"/> to <paramref name="end"/> cover.</summary>
    public List<(float Left, float Right)> Covering(int start, int end)
    {
        var stretches = new List<(float Left, float Right)>();
        if (start >= end) return stretches;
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

    private Edges Caret() => edges ??= Measure();

    // Each character's edges: where it is read first and last. A cluster that HarfBuzz drew as one ligature is shared among the
    // characters a reader sees in it.
    private Edges Measure()
    {
        var (leading, trailing, backwards) = (new float[text.Length + 1], new float[text.Length + 1], new bool[text.Length + 1]);
        foreach (var cluster in Clusters())
        {
            var (first, last) = cluster.IsBackwards ? (cluster.Right, cluster.Left) : (cluster.Left, cluster.Right);
            var starts = new List<int>();
            for (var at = cluster.Start; at < cluster.End; at += Math.Max(1, Graphemes.LengthAt(text.AsSpan(0, cluster.End), at))) starts.Add(at);
            for (var share = 0; share < starts.Count; share++)
            {
                var x = first + (last - first) * share / starts.Count;
                var end = share + 1 < starts.Count ? starts[share + 1] : cluster.End;
                for (var index = starts[share]; index < end; index++)
                {
                    (leading[index], backwards[index]) = (x, cluster.IsBackwards);
                    if (index > cluster.Start) trailing[index] = x;
                }
            }

            trailing[cluster.End] = last;
        }

        return new Edges(leading, trailing, backwards);
    }

    /// <summary>The stretches of a run that one face draws, in the order they are read.</summary>
    private static List<(SKTypeface Face, int Start, int Length)> Pieces(string text, int start, int length, Weight weight, FontLibrary fonts)
    {
        var pieces = new List<(SKTypeface Face, int Start, int Length)>();
        for (var at = start; at < start + length;)
        {
            var cluster = text.AsSpan(at, Graphemes.LengthAt(text.AsSpan(at, start + length - at)));
            var face = fonts.FaceFor(cluster, IsEmoji(cluster), weight);
            if (pieces.Count > 0 && pieces[^1].Face == face) pieces[^1] = pieces[^1] with { Length = pieces[^1].Length + cluster.Length };
            else pieces.Add((face, at, cluster.Length));
            at += cluster.Length;
        }

        return pieces;
    }

    /// <summary>
    /// Whether a cluster asks to be drawn as a picture: a character shown as an emoji by default, such as ⚽ or a flag's letters, or
    /// anything with the emoji selector, a keycap or a tag; never with the text selector.
    /// </summary>
    private static bool IsEmoji(ReadOnlySpan<char> cluster)
    {
        var isEmoji = CharacterProperties.IsEmojiByDefault(CharacterProperties.FirstOf(cluster));
        foreach (var character in cluster.EnumerateRunes())
        {
            if (character.Value == 0xFE0E) return false;
            isEmoji |= character.Value is 0xFE0F or 0x20E3 or (>= 0xE0020 and <= 0xE007F);
        }

        return isEmoji;
    }

    private readonly record struct Cluster(int Start, int End, float Left, float Right, bool IsBackwards);

    private sealed record Edges(float[] Leading, float[] Trailing, bool[] Backwards);
}
