
namespace Velcastra.Ui.Text;

/// <summary>
/// Fits texts into boxes: wraps, then shrinks, never below <see cref="SmallestSize"/>, where a text that may be cut is cut with an
/// ellipsis. Remembers recent results, and the lines that it shaped to get them.
/// </summary>
public sealed class Typesetter(FontLibrary fonts)
{
    public const float SmallestSize = 15;

    private const float LineSpacing = 1.22f;
    private const float CapitalHeight = 0.73f;
    private const int BlocksRemembered = 512;
    private const int LinesRemembered = 1024;
    private const string Ellipsis = "…";

    // How far a mark may be moved off the baseline, in sizes, before its text is drawn clipped: further than any script's own marks go.
    private const float PiledMarks = 0.25f;

    private Dictionary<Request, TextBlock> recent = [];
    private Dictionary<Request, TextBlock> older = [];
    private Dictionary<(string, Weight, bool?), ShapedLine> recentLines = [];
    private Dictionary<(string, Weight, bool?), ShapedLine> olderLines = [];

    /// <summary>While this holds, no text is lighter than bold.</summary>
    public Func<bool> AllBold { get; set; } = () => false;

    public TextBlock Set(string text, TextStyle style, SKSize room)
    {
        var request = new Request(text, style.Size, WeightOf(style), style.Align, style.SingleLine, style.Cuts, room);
        if (recent.TryGetValue(request, out var block)) return block;

        if (recent.Count >= BlocksRemembered) (older, recent) = (recent, []);
        return recent[request] = older.GetValueOrDefault(request) ?? Fit(request);
    }

    /// <summary>The width of one unbroken line at the style's full size.</summary>
    public float WidthOf(string text, TextStyle style) => Shape(text, style).Width * style.Size;

    private Weight WeightOf(TextStyle style) => style.Weight < Weight.Bold && !style.KeepsWeight && AllBold() ? Weight.Bold : style.Weight;

    /// <summary>A text as one line of its style's weight, shaped at size 1.</summary>
    internal ShapedLine Shape(string text, TextStyle style) => Shape(text, WeightOf(style), rightToLeft: null);

    /// <summary>
    /// A line that reads from left to right throughout is laid from its words shaped apart, which the typesetter remembers, and is
    /// so shaped word by word however many lines it is broken into while it is fitted. Any other line is shaped whole, in order.
    /// </summary>
    private ShapedLine Shape(string text, Weight weight, bool? rightToLeft)
    {
        var key = (text, weight, rightToLeft);
        if (recentLines.TryGetValue(key, out var line)) return line;

        if (recentLines.Count >= LinesRemembered) (olderLines, recentLines) = (recentLines, []);
        if (olderLines.GetValueOrDefault(key) is { } known) return recentLines[key] = known;

        var words = Words(text);
        line = words.Count > 1 && rightToLeft != true && ShapedLine.ReadsLeftToRight(text)
            ? ShapedLine.Join(text, words.Select(word => (word.Start, Shape(text.Substring(word.Start, word.Length), weight, rightToLeft: null))))
            : ShapedLine.Shape(text, weight, rightToLeft, fonts);
        return recentLines[key] = line;
    }

    /// <summary>
    /// The width of a line at size 1, as the sum of its words shaped apart, and of the characters of a text without spaces, such as
    /// Japanese: fitting a text measures many lines that differ only in where they break, and so shapes each word only once.
    /// Shaping joins nothing across a space or between Chinese characters, so the sum is the line's width.
    /// </summary>
    private float Measure(string line, Weight weight)
    {
        var width = 0f;
        for (var (start, end) = (0, 0); start < line.Length; start = end)
        {
            end = WordEnd(line, start);
            width += Shape(start == 0 && end == line.Length ? line : line[start..end], weight, rightToLeft: null).Width;
        }

        return width;
    }

    /// <summary>Its words and the spaces between them, and each character that stands on its own, such as a Chinese character or a kana.</summary>
    private static List<(int Start, int Length)> Words(string text)
    {
        var words = new List<(int Start, int Length)>();
        for (var (start, end) = (0, 0); start < text.Length; start = end)
        {
            end = WordEnd(text, start);
            words.Add((start, end - start));
        }

        return words;
    }

    // Where the word that starts at a place ends: a space or a wide character of Chinese or Japanese, which shaping joins to nothing
    // beside it, is a word of its own.
    private static int WordEnd(string text, int start)
    {
        var end = start + Graphemes.LengthAt(text, start);
        if (StandsApart(text, start)) return end;
        while (end < text.Length && !StandsApart(text, end)) end += Graphemes.LengthAt(text, end);
        return end;
    }

    private static bool StandsApart(string text, int at) =>
        text[at] == ' ' || (text[at] >= '\u1100' && CharacterProperties.IsEastAsian(CharacterProperties.FirstOf(text.AsSpan(at))));

    private TextBlock Fit(Request request)
    {
        // Each size tries the same candidate lines, measured once at size 1.
        var measured = new Dictionary<string, float>();
        for (var size = request.Size; ; size = Math.Max(SmallestSize, size - 1))
        {
            var isSmallest = size <= SmallestSize;
            float Width(string line) => (measured.TryGetValue(line, out var width) ? width : measured[line] = Measure(line, request.Weight)) * size;

            // A little leeway lets a text fit the very size that it was measured at.
            var room = request.Room + new SKSize(0.1f, 0.1f);
            var lines = request.SingleLine ? [request.Text] : LineBreaker.Break(request.Text, room.Width, Width, splitsWords: isSmallest);
            var extent = Extent(lines, size, Width);
            var fits = extent.Width <= room.Width && extent.Height - size * (LineSpacing - 1) <= room.Height;
            if (!fits && !isSmallest) continue;

            var isCut = !fits && request.Cuts;
            if (isCut)
            {
                lines = Cut(lines, room, size, Width);
                extent = Extent(lines, size, Width);
            }

            // Lines are evened out whatever the alignment, so that no word stands alone on the last line and a word cut
            // in two is cut in the middle.
            if (fits && lines.Count > 1)
            {
                var cutsWord = isSmallest && !lines.SequenceEqual(LineBreaker.Break(request.Text, room.Width, Width, splitsWords: false));
                lines = LineBreaker.Balance(request.Text, lines, Width, splitsWords: cutsWord);
                extent.Width = lines.Max(Width);
            }

            // Each line of a text that wraps reads in the text's direction, so that a Hebrew name broken before a Latin word
            // still reads right to left; the direction changes nothing that the lines were measured by.
            bool? rightToLeft = lines.Count > 1 ? Bidi.IsRightToLeft(request.Text) : null;
            var shaped = lines.ConvertAll(line => Shape(line, request.Weight, rightToLeft));
            extent.Width = shaped.Max(line => line.Width * size);
            var laid = Lay(shaped, request.Align, size, extent.Width);
            return new TextBlock
            {
                Text = request.Text,
                Size = extent,
                FontSize = size,
                Overflows = !fits && !isCut,
                LacksGlyphs = shaped.Exists(line => line.LacksGlyphs),
                ReachesOut = shaped.Exists(line => Array.Exists(line.Glyphs, glyph => MathF.Abs(glyph.At.Y) > PiledMarks)),
                Lines = laid,
                Blob = Build(laid, size),
                Outline = new(() => Trace(laid, size)),
            };
        }
    }

    private static SKSize Extent(List<string> lines, float size, Func<string, float> width) =>
        new(lines.Max(width), lines.Count * size * LineSpacing);

    /// <summary>As many lines as the room has, the last cut short with an ellipsis where it must be.</summary>
    private static List<string> Cut(List<string> lines, SKSize room, float size, Func<string, float> width)
    {
        var count = Math.Clamp((int)((room.Height + size * (LineSpacing - 1)) / (size * LineSpacing)), 1, lines.Count);
        var kept = lines[..count];
        var characters = Graphemes.Split(kept[^1]).ToList();
        if (count == lines.Count && width(kept[^1]) <= room.Width) return kept;

        string Shortened() => string.Concat(characters).TrimEnd() + Ellipsis;
        while (characters.Count > 0 && width(Shortened()) > room.Width) characters.RemoveAt(characters.Count - 1);
        kept[^1] = Shortened();
        return kept;
    }

    private static SKTextBlob? Build(List<(ShapedLine Line, SKPoint Origin)> laid, float size)
    {
        var placed = Place(laid, size).ToList();
        using var builder = new SKTextBlobBuilder();
        using var font = FontAt(size);
        for (var start = 0; start < placed.Count;)
        {
            var face = placed[start].Glyph.Face;
            var end = placed.FindIndex(start, each => each.Glyph.Face != face) is var next and >= 0 ? next : placed.Count;
            var run = placed[start..end];
            font.Typeface = face;
            builder.AddPositionedRun([.. run.Select(each => each.Glyph.Id)], font, [.. run.Select(each => each.At)]);
            start = end;
        }

        return builder.Build();
    }

    private static TextOutline Trace(List<(ShapedLine Line, SKPoint Origin)> laid, float size)
    {
        using var font = FontAt(size);
        using var fill = new SKPathBuilder();
        foreach (var (glyph, at) in Place(laid, size))
        {
            font.Typeface = glyph.Face;
            using var outline = font.GetGlyphPath(glyph.Id);
            if (outline is not null) fill.AddPath(outline, at.X, at.Y);
        }

        return new TextOutline(fill.Detach(), TextBlock.EdgeWidthAt(size));
    }

    private static SKFont FontAt(float size) => new() { Size = size, Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>Where each line starts its baseline.</summary>
    private static List<(ShapedLine Line, SKPoint Origin)> Lay(List<ShapedLine> lines, Align align, float size, float width)
    {
        var laid = new List<(ShapedLine Line, SKPoint Origin)>(lines.Count);
        var baseline = size * (LineSpacing + CapitalHeight) / 2;
        foreach (var line in lines)
        {
            laid.Add((line, new SKPoint((width - line.Width * size) * align.Share(), baseline)));
            baseline += size * LineSpacing;
        }

        return laid;
    }

    /// <summary>Each glyph with its origin, line by line. The lines are never changed, so any thread may ask.</summary>
    private static IEnumerable<(ShapedGlyph Glyph, SKPoint At)> Place(List<(ShapedLine Line, SKPoint Origin)> laid, float size) =>
        laid.SelectMany(each => each.Line.Glyphs, (each, glyph) => (glyph, each.Origin + new SKPoint(glyph.At.X * size, glyph.At.Y * size)));

    private readonly record struct Request(string Text, float Size, Weight Weight, Align Align, bool SingleLine, bool Cuts, SKSize Room);
}
