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
    private readonly ConcurrentDictionary<(string, bool, Weight), SKTypeface> clusters = new();
    private readonly ConcurrentDictionary<SKTypeface, FaceShaper> shapers = new();

    /// <summary>Opens the Latin faces ahead of the first frame and shapes a word in each. HarfBuzz reads a face's tables at its first word.</summary>
    public void WarmUp() => WarmUp("Aa 1");

    /// <summary>
    /// Opens the faces for Chinese characters likewise, for a player who reads them. Each is found only after the others have been
    /// asked, takes some 25 ms to open and holds some 2 MB of its tables from then on, so the others only open them where they show.
    /// </summary>
    public void WarmUpChineseCharacters() => WarmUp("日本");

    private void WarmUp(string sample)
    {
        foreach (var weight in Enum.GetValues<Weight>()) _ = ShapedLine.Shape(sample, weight, rightToLeft: null, this);
    }

    /// <summary>
    /// The face that draws a cluster: the one that draws its first character, if it has all the others; otherwise the first face that
    /// has all of them, where one is installed. An emoji looks first among the colour faces.
    /// </summary>
    internal SKTypeface FaceFor(ReadOnlySpan<char> cluster, bool isEmoji, Weight weight)
    {
        Rune.DecodeFromUtf16(cluster, out var first, out var length);
        return length == cluster.Length
            ? FaceFor(first, isEmoji, weight)
            : clusters.GetOrAdd((cluster.ToString(), isEmoji, weight), static (key, self) => self.Find(key.Item1, key.Item2, key.Item3), this);
    }

    internal FaceShaper ShaperOf(SKTypeface face) => shapers.GetOrAdd(face, static face => new FaceShaper(face));

    private SKTypeface FaceFor(Rune character, bool isEmoji, Weight weight) =>
        chosen.GetOrAdd((character, isEmoji, weight), static (key, self) => self.Find(key.Item1, key.Item2, key.Item3), this);

    private SKTypeface Find(Rune character, bool isEmoji, Weight weight)
    {
        foreach (var face in Listed(isEmoji, weight))
        {
            if (Has(face, character.Value)) return face;
        }

        return Fallback(character, weight) ?? SKTypeface.Default;
    }

    // Of a cluster of several characters: its first character's face, if it has them all; else a listed face that has them all, or
    // the one the system picks for a character that the first face lacks, if it has them all; else the first character's face.
    private SKTypeface Find(string cluster, bool isEmoji, Weight weight)
    {
        var first = FaceFor(new Rune(CharacterProperties.FirstOf(cluster)), isEmoji, weight);
        if (HasAll(first, cluster)) return first;
        foreach (var face in Listed(isEmoji, weight))
        {
            if (HasAll(face, cluster)) return face;
        }

        foreach (var character in cluster.EnumerateRunes())
        {
            if (!Needs(character) || Has(first, character.Value)) continue;
            if (Fallback(character, weight) is { } other && HasAll(other, cluster)) return other;
        }

        return first;
    }

    private IEnumerable<SKTypeface> Listed(bool isEmoji, Weight weight)
    {
        foreach (var family in isEmoji ? EmojiFamilies.Concat(Families) : Families)
        {
            if (faces.GetOrAdd((family, weight), _ => SKFontManager.Default.MatchFamily(family, StyleOf(weight))) is { } face) yield return face;
        }
    }

    private SKTypeface? Fallback(Rune character, Weight weight)
    {
        // Chinese characters, and what is written beside them, are drawn as Japanese writes them.
        string[] languages = CharacterProperties.IsEastAsian(character.Value) || CharacterProperties.IsIdeographic(character.Value) ? ["ja"] : [];
        var fallback = SKFontManager.Default.MatchCharacter(null, StyleOf(weight), languages, character.Value);
        return fallback is null ? null : faces.GetOrAdd((fallback.FamilyName, weight), fallback) ?? fallback;
    }

    private static bool HasAll(SKTypeface face, ReadOnlySpan<char> cluster)
    {
        foreach (var character in cluster.EnumerateRunes())
        {
            if (Needs(character) && !Has(face, character.Value)) return false;
        }

        return true;
    }

    // Joiners, selectors and the other characters that only change how the others are drawn need no glyph of their own.
    private static bool Needs(Rune character) => !CharacterProperties.IsIgnorable(character.Value);

    private static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    private static SKFontStyle StyleOf(Weight weight) => new((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
