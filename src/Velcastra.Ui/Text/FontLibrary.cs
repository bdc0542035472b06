using System.Collections.Concurrent;
using System.Text;

namespace Velcastra.Ui.Text;

/// <summary>
/// The system's fonts: Inter, then the platform's face, then whatever has the character; a colour face for emoji. Each face has its
/// <see cref="FaceShaper"/>. Any thread may use it.
/// </summary>
public sealed class FontLibrary
{
    private static readonly string[] Families =
    [
        "Inter", "Segoe UI", "Helvetica Neue", "Noto Sans", "Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans",
        "Noto Sans Arabic", "Noto Sans Hebrew", "Noto Sans Devanagari", "Noto Sans Thai",
    ];

    private static readonly string[] EmojiFamilies = ["Noto Color Emoji", "Apple Color Emoji", "Segoe UI Emoji"];

    private readonly ConcurrentDictionary<(string, Weight), SKTypeface?> faces = new();
    private readonly ConcurrentDictionary<(Rune, bool, Weight), SKTypeface> chosen = new();
    private readonly ConcurrentDictionary<SKTypeface, FaceShaper> shapers = new();

    /// <summary>
    /// Opens the faces ahead of the first frame and shapes a word in each: the Latin one, and then the one for Chinese characters, which
    /// is found only after the others have been asked and takes some 25 ms to open. HarfBuzz reads a face's tables at its first word.
    /// </summary>
    public void WarmUp()
    {
        foreach (var sample in (string[])["Aa 1", "日本"])
        {
            foreach (var weight in Enum.GetValues<Weight>()) _ = ShapedLine.Shape(sample, weight, rightToLeft: null, this);
        }
    }

    /// <summary>The face that draws a cluster that starts with <paramref name="character"/>; an emoji looks first among the colour faces.</summary>
    internal SKTypeface FaceFor(Rune character, bool isEmoji, Weight weight) =>
        chosen.GetOrAdd((character, isEmoji, weight), static (key, self) => self.Find(key.Item1, key.Item2, key.Item3), this);

    internal FaceShaper ShaperOf(SKTypeface face) => shapers.GetOrAdd(face, static face => new FaceShaper(face));

    private SKTypeface Find(Rune character, bool isEmoji, Weight weight)
    {
        foreach (var family in isEmoji ? EmojiFamilies.Concat(Families) : Families)
        {
            var face = faces.GetOrAdd((family, weight), _ => SKFontManager.Default.MatchFamily(family, StyleOf(weight)));
            if (face is not null && Has(face, character)) return face;
        }

        // Chinese characters are drawn as Japanese writes them.
        string[] languages = character.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or >= 0x20000 ? ["ja"] : [];
        var fallback = SKFontManager.Default.MatchCharacter(null, StyleOf(weight), languages, character.Value);
        return fallback is null ? SKTypeface.Default : faces.GetOrAdd((fallback.FamilyName, weight), fallback) ?? fallback;
    }

    private static bool Has(SKTypeface face, Rune character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character.Value);
    }

    private static SKFontStyle StyleOf(Weight weight) => new((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
