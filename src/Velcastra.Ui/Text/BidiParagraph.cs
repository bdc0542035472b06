using static Velcastra.Ui.Text.BidiClass;

namespace Velcastra.Ui.Text;

/// <summary>One line's characters, and what the bidirectional algorithm learns of them as it resolves their levels.</summary>
internal sealed partial class BidiParagraph
{
    public readonly int Count;
    public readonly int[] Offsets;
    private readonly int[] codePoints;
    private readonly BidiClass[] initial;
    private readonly BidiClass[] types;
    private readonly byte[] levels;
    private readonly int[] matchingIsolate;

    public BidiParagraph(string line)
    {
        var (points, offsets) = (new List<int>(line.Length), new List<int>(line.Length + 1));
        var offset = 0;
        foreach (var rune in line.EnumerateRunes())
        {
            points.Add(rune.Value);
            offsets.Add(offset);
            offset += rune.Utf16SequenceLength;
        }

        offsets.Add(offset);
        (codePoints, Offsets, Count) = ([.. points], [.. offsets], points.Count);
        initial = [.. codePoints.Select(CharacterProperties.BidiClassOf)];
        types = [.. initial];
        levels = new byte[Count];
        matchingIsolate = MatchIsolates();
    }

    // Rules P2 and P3: the first letter with a direction, past any isolate, up to the end.
    public BidiClass FirstStrong(int start, int end)
    {
        for (var at = start; at < end; at++)
        {
            if (initial[at] == L) return L;
            if (initial[at] is R or AL) return R;
            if (IsIsolateInitiator(initial[at]))
            {
                if (matchingIsolate[at] < 0) break;
                at = matchingIsolate[at];
            }
        }

        return ON;
    }

    public byte[] Resolve(byte paragraph)
    {
        Embed(paragraph);
        foreach (var sequence in IsolatingRunSequences(paragraph))
        {
            ResolveWeak(sequence);
            ResolveBrackets(sequence);
            ResolveNeutral(sequence);
            foreach (var at in sequence.Indices) levels[at] = Implicit(levels[at], types[at]);
        }

        // What the algorithm leaves out takes the level before it.
        for (var at = 0; at < Count; at++)
        {
            if (IsRemoved(initial[at])) levels[at] = at > 0 ? levels[at - 1] : LevelAfter(at, paragraph);
        }

        ResetWhitespace(paragraph);
        return levels;
    }

    // Rule X10's pairing of each isolate's opening and closing characters; -1 where one has no partner.
    private int[] MatchIsolates()
    {
        var matching = Enumerable.Repeat(-1, Count).ToArray();
        var open = new Stack<int>();
        for (var at = 0; at < Count; at++)
        {
            if (IsIsolateInitiator(initial[at])) open.Push(at);
            else if (initial[at] == PDI && open.TryPop(out var start)) (matching[start], matching[at]) = (at, start);
        }

        return matching;
    }

    private byte LevelAfter(int at, byte paragraph)
    {
        for (var next = at + 1; next < Count; next++)
        {
            if (!IsRemoved(initial[next])) return levels[next];
        }

        return paragraph;
    }

    // Rules X9 and X10: runs of one level, left-out characters skipped, joined across isolates.
    private List<Sequence> IsolatingRunSequences(byte paragraph)
    {
        var runs = new List<List<int>>();
        var runOf = new int[Count];
        for (var at = 0; at < Count; at++)
        {
            if (IsRemoved(initial[at])) continue;
            if (runs.Count == 0 || levels[runs[^1][^1]] != levels[at]) runs.Add([]);
            runs[^1].Add(at);
            runOf[at] = runs.Count - 1;
        }

        var sequences = new List<Sequence>();
        foreach (var run in runs)
        {
            if (initial[run[0]] == PDI && matchingIsolate[run[0]] >= 0) continue;
            var indices = new List<int>(run);
            while (IsIsolateInitiator(initial[indices[^1]]) && matchingIsolate[indices[^1]] is >= 0 and var closing)
                indices.AddRange(runs[runOf[closing]]);

            var level = levels[indices[0]];
            var before = Neighbour(indices[0], -1) is >= 0 and var previous ? levels[previous] : paragraph;
            var last = indices[^1];
            var after = !IsIsolateInitiator(initial[last]) && Neighbour(last, 1) is >= 0 and var next ? levels[next] : paragraph;
            sequences.Add(new([.. indices], level, DirectionOf(Math.Max(level, before)), DirectionOf(Math.Max(level, after))));
        }

        return sequences;
    }

    private int Neighbour(int at, int step)
    {
        for (at += step; at >= 0 && at < Count; at += step)
        {
            if (!IsRemoved(initial[at])) return at;
        }

        return -1;
    }

    // Rule L1: separators, and the spaces before them or at the end of the line, go back to the paragraph's level.
    private void ResetWhitespace(byte paragraph)
    {
        var trailing = true;
        for (var at = Count - 1; at >= 0; at--)
        {
            var type = initial[at];
            if (type is S or B) (levels[at], trailing) = (paragraph, true);
            else if (trailing && (type is WS or LRI or RLI or FSI or PDI || IsRemoved(type))) levels[at] = paragraph;
            else trailing = false;
        }
    }

    private static bool IsIsolateInitiator(BidiClass type) => type is LRI or RLI or FSI;

    private static bool IsRemoved(BidiClass type) => type is LRE or RLE or LRO or RLO or PDF or BN;

    private static bool IsNeutral(BidiClass type) => type is B or S or WS or ON or LRI or RLI or FSI or PDI;

    // Digits count as right to left among neutrals and in brackets.
    private static BidiClass Strong(BidiClass type) => type switch
    {
        L => L,
        R or AL or EN or AN => R,
        _ => ON,
    };

    private static BidiClass DirectionOf(int level) => (level & 1) == 1 ? R : L;

    /// <summary>An isolating run sequence: its characters, its level, and the directions at its start and its end.</summary>
    private sealed record Sequence(int[] Indices, byte Level, BidiClass Start, BidiClass End);
}
