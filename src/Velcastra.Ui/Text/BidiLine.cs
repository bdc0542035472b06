namespace Velcastra.Ui.Text;

/// <summary>A stretch of a line in one direction.</summary>
/// <param name="Start">Its first index in the text, in UTF-16 code units.</param>
/// <param name="Length">Its length in UTF-16 code units.</param>
/// <param name="Level">Its embedding level: odd reads right to left.</param>
public readonly record struct BidiRun(int Start, int Length, int Level)
{
    /// <summary>Whether it reads right to left. Its characters are then drawn with their mirror images, "(" as ")".</summary>
    public bool IsRightToLeft => (Level & 1) == 1;
}

/// <summary>One line of text, ordered by direction.</summary>
/// <param name="IsRightToLeft">Whether the line as a whole reads right to left.</param>
/// <param name="Runs">Its runs from left to right as drawn.</param>
/// <param name="Levels">The embedding level of each UTF-16 code unit.</param>
public sealed record BidiLine(bool IsRightToLeft, IReadOnlyList<BidiRun> Runs, IReadOnlyList<byte> Levels);
