namespace Velcastra.Ui.Input;

/// <summary>
/// What an input method is composing, as it shows it: the text, the place of its own caret in it, and the part of it that it is
/// converting, such as the word whose candidates a Japanese method offers, if any. Places count UTF-16 code units of the text.
/// </summary>
public readonly record struct Composing(string Text, int Caret, int SegmentStart = 0, int SegmentLength = 0)
{
    public static readonly Composing None = new("", 0);

    /// <summary>A composition with its caret at its end, as one reads that says nothing of its caret.</summary>
    public static Composing Of(string text) => new(text, text.Length);

    public bool IsEmpty => string.IsNullOrEmpty(Text);

    /// <summary>
    /// From places in characters, as input methods count them, to places in the text, within it and on whole characters; a segment
    /// that holds nothing, or reaches no character, is none.
    /// </summary>
    public static Composing FromCharacters(string text, int caret, int segmentStart, int segmentLength)
    {
        var places = new List<int>();
        for (var index = 0; index < text.Length; index += char.IsSurrogatePair(text, index) ? 2 : 1) places.Add(index);
        places.Add(text.Length);

        int Place(int characters) => places[Math.Clamp(characters, 0, places.Count - 1)];
        var (start, end) = (Place(segmentStart), Place(segmentStart + Math.Max(0, segmentLength)));
        return end > start ? new(text, Place(caret), start, end - start) : new(text, Place(caret));
    }
}
