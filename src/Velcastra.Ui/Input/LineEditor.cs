using System.Globalization;
using System.Text;
using Velcastra.Ui.Text;

namespace Velcastra.Ui.Input;

/// <summary>One line of text with a caret and a selection. It counts characters as a reader does: an emoji is one.</summary>
internal sealed class LineEditor(int maxLength)
{
    // Room for the longest emoji and for the marks that any script sets on a letter, but not for an endless pile of accents: the
    // rest of what is typed onto one character is left out, and the character kept.
    private const int MostCodeUnitsToACharacter = 16;
    private const int MostMarksToALetter = 4;
    private const char Coeng = '\u17D2';

    private readonly List<string> characters = [];
    private int anchor;

    public string Text => string.Concat(characters);

    public int Length => characters.Count;

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public bool HasSelection => anchor != Caret;

    public string Selection => Slice(SelectionStart, SelectionEnd);

    public string Slice(int from, int to) => string.Concat(characters[from..to]);

    /// <summary>
    /// Whether the caret may stand at a position. It may between any two characters but within a Khmer syllable, where the coeng
    /// sign stacks the next consonant under the one before it: to a Khmer reader the two are written as one, and a vowel sign after
    /// them is drawn around both, although the Unicode rules, by which the name's characters are counted, make them two.
    /// </summary>
    public bool IsCaretStop(int position) =>
        position <= 0 || position >= Length || !(characters[position - 1].EndsWith(Coeng) && IsKhmerLetter(characters[position][0]));

    public void MoveTo(int position, bool selecting)
    {
        Caret = Math.Clamp(position, 0, Length);
        if (!selecting) anchor = Caret;
    }

    public void SelectAll() => (anchor, Caret) = (0, Length);

    /// <summary>Puts text in place of the selection, without control characters and only as much as fits.</summary>
    public void Insert(string text)
    {
        var (before, after) = (Slice(0, SelectionStart), characters[SelectionEnd..]);
        var joined = Graphemes.Split(before + string.Concat(text.EnumerateRunes().Where(IsPrintable)));

        characters.Clear();
        characters.AddRange(joined.Select(Trimmed).Take(maxLength - after.Count));
        MoveTo(Length, selecting: false);
        characters.AddRange(after);
    }

    /// <summary>
    /// Deletes the selection, or else the character before (-1) or after (1) the caret. Going back after the vowel sign of a
    /// consonant, as in Hindi, Thai or Khmer, takes the sign alone, as a desktop's fields do, and leaves the consonant to take another.
    /// </summary>
    public void Delete(int direction)
    {
        if (!HasSelection && direction < 0 && Caret > 0 && WithoutVowelSign(characters[Caret - 1]) is { } consonant)
        {
            characters[Caret - 1] = consonant;
            return;
        }

        // Backspace takes back what was typed last, a consonant stacked under another too; Delete takes what the caret passes over.
        if (!HasSelection) MoveTo(direction < 0 ? Caret - 1 : NextStop(Caret, direction), selecting: true);
        Insert("");
    }

    /// <summary>The nearest place the caret may stand on that side of a position.</summary>
    private int NextStop(int position, int direction)
    {
        do position += direction;
        while (!IsCaretStop(position));
        return Math.Clamp(position, 0, Length);
    }

    private static string? WithoutVowelSign(string character)
    {
        Rune.DecodeLastFromUtf16(character, out var last, out _);
        var rest = character[..^last.Utf16SequenceLength];
        return rest.Length > 0 && CharacterProperties.IsVowelSign(last.Value) ? rest : null;
    }

    // A character cut to the code units that it may take, and to the marks that it may pile on one letter; an emoji has none.
    private static string Trimmed(string character)
    {
        if (character.Length <= MostCodeUnitsToACharacter && character.Length <= MostMarksToALetter + 1) return character;

        var (kept, marks) = (new StringBuilder(), 0);
        var isLetter = !CharacterProperties.IsPictographic(CharacterProperties.FirstOf(character));
        foreach (var rune in character.EnumerateRunes())
        {
            var isMark = kept.Length > 0 && CharacterProperties.GraphemeClassOf(rune.Value) is GraphemeClass.Extend or GraphemeClass.SpacingMark;
            marks = isMark ? marks + 1 : 0;
            if (isLetter && marks > MostMarksToALetter) continue;
            if (kept.Length + rune.Utf16SequenceLength > MostCodeUnitsToACharacter) break;
            kept.Append(rune.ToString());
        }

        return kept.ToString();
    }

    private static bool IsKhmerLetter(char first) => first is >= '\u1780' and <= '\u17B3';

    private static bool IsPrintable(Rune character) =>
        Rune.GetUnicodeCategory(character)
            is not (UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
}
