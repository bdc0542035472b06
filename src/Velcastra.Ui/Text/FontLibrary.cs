using System.Collections.Concurrent;
using System.Text;

namespace Velcastra.Ui.Text;

/// <summary>A character's glyph, with its advance at size 1.</summary>
internal readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>The system's fonts: Inter, then the platform's face, then whatever has the character. Any thread may use it.</summary>
public sealed class FontLibrary
{
    private const float MeasuringSize = 256;

    private static readonly string[] Families =
        ["Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"];

    private readonly ConcurrentDictionary<(string, Weight), SKTypeface?> faces = new();
    private readonly ConcurrentDictionary<(Rune, Weight), Glyph> glyphs = new();

    internal Glyph this[Rune character, Weight weight] => glyphs.GetOrAdd((character, weight), static (key, self) => self.Find(key), this);

    /// <summary>
    /// Opens the faces ahead of the first frame: the Latin one, and then the one for Chinese characters, which is found only after the
    /// others have been asked and takes some 25 ms to open.
    /// </summary>
    public void WarmUp()
    {
        foreach (var character in (Rune[])[new('a'), new('日')])
        {
            foreach (var weight in Enum.GetValues<Weight>()) _ = this[character, weight];
        }
    }

    private Glyph Find((Rune Character, Weight Weight) wanted)
    {
        var (character, weight) = wanted;
        foreach (var family in Families)
        {
            var face = faces.GetOrAdd((family, weight), _ => SKFontManager.Default.MatchFamily(family, StyleOf(weight)));
            if (face is not null && Measure(face, character) is { Id: not 0 } glyph) return glyph;
        }

        var fallback = SKFontManager.Default.MatchCharacter(null, StyleOf(weight), ["ja"], character.Value);
        return Measure(fallback ?? SKTypeface.Default, character);
    }

    private static SKFontStyle StyleOf(Weight weight) => new((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private static Glyph Measure(SKTypeface face, Rune character)
    {
        using var font = new SKFont(face, MeasuringSize) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
        var id = font.GetGlyph(character.Value);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }
}
