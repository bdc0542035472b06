using System.Globalization;
using System.Text;
using Velcastra.Ui.Text;

namespace Velcastra.Ui.Input;

/// <summary>One line of text with a caret and a selection. It counts characters as a reader does: an emoji is one.</summary>
internal sealed class LineEditor(int maxLength)
{
    // Room for the longest emoji, but not for an endless pile of accents on one letter.
    private const int MostCodeUnitsToACharacter = 16;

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
        var joined = LineBreaker.Characters(before + string.Concat(text.EnumerateRunes().Where(IsPrintable)));

        characters.Clear();
        characters.AddRange(joined.Where(character => character.Length <= MostCodeUnitsToACharacter).Take(maxLength - after.Count));
        MoveTo(Length, selecting: false);
        characters.AddRange(after);
    }

    /// <summary>Deletes the selection, or else the character before (-1) or after (1) the caret.</summary>
    public void Delete(int direction)
    {
        if (!HasSelection) MoveTo(Caret + direction, selecting: true);
        Insert("");
    }

    private static bool IsPrintable(Rune character) =>
        Rune.GetUnicodeCategory(character)
            is not (UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
}
