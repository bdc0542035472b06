using static Velcastra.Ui.Text.BidiClass;

namespace Velcastra.Ui.Text;

/// <summary>
/// The Unicode bidirectional algorithm for a single line: a Hebrew or Arabic name reads right to left, digits and brackets
/// read as they should among them, and embeddings, overrides and isolates are honoured. Joiners and other characters that
/// the algorithm leaves out take the level of the character before them, so that no emoji or cluster is parted.
/// </summary>
public static class Bidi
{
    /// <param name="rightToLeft">The line's direction; by default that of its first letter with a direction.</param>
    public static BidiLine Order(string line, bool? rightToLeft = null)
    {
        var text = new BidiParagraph(line);
        var paragraph = rightToLeft ?? text.FirstStrong(0, text.Count) == R ? 1 : 0;
        var levels = text.Resolve((byte)paragraph);

        var units = new byte[line.Length];
        for (var at = 0; at < text.Count; at++) units.AsSpan(text.Offsets[at], text.Offsets[at + 1] - text.Offsets[at]).Fill(levels[at]);
        return new(paragraph == 1, Reorder(units), units);
    }

    /// <summary>
    /// Whether a paragraph reads right to left, as its first letter with a direction does: the direction to give each of its
    /// lines, so that a line that wraps keeps the paragraph's.
    /// </summary>
    public static bool IsRightToLeft(string paragraph) => new BidiParagraph(paragraph) is var text && text.FirstStrong(0, text.Count) == R;

    // Rule L2: from the highest level down to the lowest odd one, each stretch at that level or above is reversed.
    private static List<BidiRun> Reorder(byte[] levels)
    {
        var runs = new List<BidiRun>();
        for (var start = 0; start < levels.Length;)
        {
            var end = start + 1;
            while (end < levels.Length && levels[end] == levels[start]) end++;
            runs.Add(new(start, end - start, levels[start]));
            start = end;
        }

        if (runs.Count == 0) return runs;
        var (highest, lowestOdd) = (runs.Max(run => run.Level), runs.Min(run => run.Level) | 1);
        for (var level = highest; level >= lowestOdd; level--)
        {
            for (var first = 0; first < runs.Count; first++)
            {
                if (runs[first].Level < level) continue;
                var last = first;
                while (last + 1 < runs.Count && runs[last + 1].Level >= level) last++;
                runs.Reverse(first, last - first + 1);
                first = last;
            }
        }

        return runs;
    }
}
