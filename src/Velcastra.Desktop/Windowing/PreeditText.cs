using System.Text;
using Velcastra.Ui.Input;

namespace Velcastra.Desktop.Windowing;

/// <summary>
/// A composition as an X input method draws it, one change at a time: its characters, the mark it gives each (underlined, or
/// reversed or highlighted for the part being converted), and its caret, all counted in characters.
/// </summary>
public sealed class PreeditText
{
    private readonly List<Rune> characters = [];
    private readonly List<long> marks = [];
    private int caret;

    public Composing Composing
    {
        get
        {
            var text = string.Concat(characters.Select(character => character.ToString()));
            var converting = marks.FindIndex(IsConverting);
            var length = converting < 0 ? 0 : marks.Skip(converting).TakeWhile(IsConverting).Count();
            return Composing.FromCharacters(text, caret, Math.Max(0, converting), length);
        }
    }

    public void Clear()
    {
        characters.Clear();
        marks.Clear();
        caret = 0;
    }

    /// <summary>
    /// The characters from <paramref name="first"/> on, as many as <paramref name="length"/>, give way to the text; with an empty text
    /// they are only removed, and with none at all only their marks change.
    /// </summary>
    public void Draw(int newCaret, int first, int length, string? text, IReadOnlyList<long> newMarks)
    {
        first = Math.Clamp(first, 0, characters.Count);
        length = Math.Clamp(length, 0, characters.Count - first);
        if (text is null)
        {
            for (var index = 0; index < newMarks.Count && first + index < marks.Count; index++) marks[first + index] = newMarks[index];
        }
        else
        {
            characters.RemoveRange(first, length);
            marks.RemoveRange(first, length);
            var runes = (text ?? "").EnumerateRunes().ToList();
            characters.InsertRange(first, runes);
            marks.InsertRange(first, runes.Select((_, index) => index < newMarks.Count ? newMarks[index] : 0));
        }

        caret = Math.Clamp(newCaret, 0, characters.Count);
    }

    /// <summary>Moves the caret as the input method asks, and says where it now stands.</summary>
    public int MoveCaret(CaretMotion motion, int position)
    {
        caret = Math.Clamp(motion switch
        {
            CaretMotion.ForwardCharacter => caret + 1,
            CaretMotion.BackwardCharacter => caret - 1,
            CaretMotion.LineStart => 0,
            CaretMotion.LineEnd => characters.Count,
            CaretMotion.Absolute => position,
            _ => caret,
        }, 0, characters.Count);
        return caret;
    }

    private static bool IsConverting(long mark) => (mark & (Xim.Reverse | Xim.Highlight)) != 0;
}

/// <summary>The ways that an X input method moves the caret of its composition, by their numbers in the protocol; the rest leave it.</summary>
public enum CaretMotion
{
    ForwardCharacter = 0,
    BackwardCharacter = 1,
    LineStart = 8,
    LineEnd = 9,
    Absolute = 10,
}
