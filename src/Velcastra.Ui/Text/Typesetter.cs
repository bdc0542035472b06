using System.Globalization;
using System.Text;

namespace Velcastra.Ui.Text;

/// <summary>Fits texts into boxes: wraps, then shrinks, never below <see cref="SmallestSize"/>. Remembers recent results.</summary>
public sealed class Typesetter(FontLibrary fonts)
{
    public const float SmallestSize = 15;

    private const float LineSpacing = 1.22f;
    private const float CapitalHeight = 0.73f;
    private const int BlocksRemembered = 512;

    private Dictionary<Request, TextBlock> recent = [];
    private Dictionary<Request, TextBlock> older = [];

    /// <summary>While this holds, no text is lighter than bold.</summary>
    public Func<bool> AllBold { get; set; } = () => false;

    public TextBlock Set(string text, TextStyle style, SKSize room)
    {
        var request = new Request(text, style.Size, WeightOf(style), style.Align, style.SingleLine, room);
        if (recent.TryGetValue(request, out var block)) return block;

        if (recent.Count >= BlocksRemembered) (older, recent) = (recent, []);
        return recent[request] = older.GetValueOrDefault(request) ?? Fit(request);
    }

    /// <summary>The width of one unbroken line at the style's full size.</summary>
    public float WidthOf(string text, TextStyle style) => Advance(text, WeightOf(style)) * style.Size;

    private Weight WeightOf(TextStyle style) => style.Weight < Weight.Bold && !style.KeepsWeight && AllBold() ? Weight.Bold : style.Weight;

    private TextBlock Fit(Request request)
    {
        for (var size = request.Size; ; size = Math.Max(SmallestSize, size - 1))
        {
            var isSmallest = size <= SmallestSize;
            float Width(string line) => Advance(line, request.Weight) * size;

            // A little leeway lets a text fit the very size that it was measured at.
            var room = request.Room + new SKSize(0.1f, 0.1f);
            var lines = request.SingleLine ? [request.Text] : LineBreaker.Break(request.Text, room.Width, Width, splitsWords: isSmallest);
            var extent = new SKSize(lines.Max(Width), lines.Count * size * LineSpacing);
            var fits = extent.Width <= room.Width && extent.Height - size * (LineSpacing - 1) <= room.Height;
            if (!fits && !isSmallest) continue;

            // Lines are evened out whatever the alignment, so that no word stands alone on the last line and a word cut
            // in two is cut in the middle.
            if (fits && lines.Count > 1)
            {
                var cutsWord = isSmallest && !lines.SequenceEqual(LineBreaker.Break(request.Text, room.Width, Width, splitsWords: false));
                lines = LineBreaker.Balance(request.Text, lines, Width, splitsWords: cutsWord);
                extent.Width = lines.Max(Width);
            }

            return new TextBlock
            {
                Text = request.Text,
                Size = extent,
                FontSize = size,
                Overflows = !fits,
                LacksGlyphs = lines.Exists(line => Glyphs(line, request.Weight).Any(glyph => glyph.Id == 0)),
                Blob = Build(lines, request, size, extent.Width),
                Outline = new(() => Trace(lines, request, size, extent.Width)),
            };
        }
    }

    private SKTextBlob? Build(List<string> lines, Request request, float size, float width)
    {
        using var builder = new SKTextBlobBuilder();
        using var font = FontAt(size);
        foreach (var (glyph, at) in Place(lines, request, size, width))
        {
            // The builder joins neighbours of one face into a run.
            font.Typeface = glyph.Face;
            builder.AddHorizontalRun([glyph.Id], font, [at.X], at.Y);
        }

        return builder.Build();
    }

    private TextOutline Trace(List<string> lines, Request request, float size, float width)
    {
        using var font = FontAt(size);
        using var fill = new SKPathBuilder();
        foreach (var (glyph, at) in Place(lines, request, size, width))
        {
            font.Typeface = glyph.Face;
            using var outline = font.GetGlyphPath(glyph.Id);
            if (outline is not null) fill.AddPath(outline, at.X, at.Y);
        }

        return new TextOutline(fill.Detach(), TextBlock.EdgeWidthAt(size));
    }

    private static SKFont FontAt(float size) => new() { Size = size, Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>Each glyph with its origin, line by line.</summary>
    private IEnumerable<(Glyph Glyph, SKPoint At)> Place(List<string> lines, Request request, float size, float width)
    {
        var baseline = size * (LineSpacing + CapitalHeight) / 2;
        foreach (var line in lines)
        {
            var x = (width - Advance(line, request.Weight) * size) * request.Align.Share();
            foreach (var glyph in Glyphs(line, request.Weight))
            {
                yield return (glyph, new SKPoint(x, baseline));
                x += glyph.Advance * size;
            }

            baseline += size * LineSpacing;
        }
    }

    private float Advance(string text, Weight weight) => Glyphs(text, weight).Sum(glyph => glyph.Advance);

    private IEnumerable<Glyph> Glyphs(string text, Weight weight) =>
        text.EnumerateRunes().Where(IsDrawn).Select(character => fonts[character, weight]);

    // Joiners and variation selectors only qualify their neighbours.
    private static bool IsDrawn(Rune character) =>
        Rune.GetUnicodeCategory(character) is not (UnicodeCategory.Format or UnicodeCategory.Control)
        && character.Value is not (>= 0xFE00 and <= 0xFE0F);

    private readonly record struct Request(string Text, float Size, Weight Weight, Align Align, bool SingleLine, SKSize Room);
}
