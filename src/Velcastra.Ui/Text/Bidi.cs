using static Velcastra.Ui.Text.BidiClass;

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

/// <summary>
/// The Unicode bidirectional algorithm for a single line: a Hebrew or Arabic name reads right to left, digits and brackets
/// read as they should among them, and embeddings, overrides and isolates are honoured. Joiners and other characters that
/// the algorithm leaves out take the level of the character before them, so that no emoji or cluster is parted.
/// </summary>
public static class Bidi
{
    private const int DeepestLevel = 125;
    private const int DeepestBrackets = 63;

    /// <param name="rightToLeft">The line's direction; by default that of its first letter with a direction.</param>
    public static BidiLine Order(string line, bool? rightToLeft = null)
    {
        var text = new Paragraph(line);
        var paragraph = rightToLeft is { } given ? given ? 1 : 0 : text.FirstStrong(0, text.Count) == R ? 1 : 0;
        var levels = text.Resolve((byte)paragraph);

        var units = new byte[line.Length];
        for (var at = 0; at < text.Count; at++) units.AsSpan(text.Offsets[at], text.Offsets[at + 1] - text.Offsets[at]).Fill(levels[at]);
        return new(paragraph == 1, Reorder(units), units);
    }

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

    /// <summary>The line's characters and what the algorithm learns of them.</summary>
    private sealed class Paragraph
    {
        public readonly int Count;
        public readonly int[] Offsets;
        private readonly int[] codePoints;
        private readonly BidiClass[] initial;
        private readonly BidiClass[] types;
        private readonly byte[] levels;
        private readonly int[] matchingIsolate;

        public Paragraph(string line)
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

        // Rules X1 to X8: explicit embeddings, overrides and isolates.
        private void Embed(byte paragraph)
        {
            var stack = new Stack<(byte Level, BidiClass Override, bool Isolate)>();
            stack.Push((paragraph, ON, false));
            var (overflowIsolates, overflowEmbeddings, validIsolates) = (0, 0, 0);
            for (var at = 0; at < Count; at++)
            {
                var type = initial[at];
                var top = stack.Peek();
                switch (type)
                {
                    case RLE or LRE or RLO or LRO:
                        levels[at] = top.Level;
                        var level = Next(top.Level, type is RLE or RLO);
                        if (level <= DeepestLevel && overflowIsolates == 0 && overflowEmbeddings == 0)
                            stack.Push((level, type == RLO ? R : type == LRO ? L : ON, false));
                        else if (overflowIsolates == 0) overflowEmbeddings++;
                        break;
                    case RLI or LRI or FSI:
                        levels[at] = top.Level;
                        if (top.Override != ON) types[at] = top.Override;
                        var rightToLeft = type == RLI || (type == FSI && FirstStrong(at + 1, matchingIsolate[at] < 0 ? Count : matchingIsolate[at]) == R);
                        var isolated = Next(top.Level, rightToLeft);
                        if (isolated <= DeepestLevel && overflowIsolates == 0 && overflowEmbeddings == 0)
                        {
                            validIsolates++;
                            stack.Push((isolated, ON, true));
                        }
                        else overflowIsolates++;

                        break;
                    case PDI:
                        if (overflowIsolates > 0) overflowIsolates--;
                        else if (validIsolates > 0)
                        {
                            overflowEmbeddings = 0;
                            while (!stack.Peek().Isolate) stack.Pop();
                            stack.Pop();
                            validIsolates--;
                        }

                        top = stack.Peek();
                        levels[at] = top.Level;
                        if (top.Override != ON) types[at] = top.Override;
                        break;
                    case PDF:
                        levels[at] = top.Level;
                        if (overflowIsolates > 0) break;
                        if (overflowEmbeddings > 0) overflowEmbeddings--;
                        else if (!top.Isolate && stack.Count >= 2) stack.Pop();
                        break;
                    case B:
                        levels[at] = paragraph;
                        break;
                    default:
                        levels[at] = top.Level;
                        if (top.Override != ON && type != BN) types[at] = top.Override;
                        break;
                }
            }
        }

        private static byte Next(byte level, bool odd) => (byte)(odd ? (level + 1) | 1 : (level + 2) & ~1);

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

        // Rules W1 to W7: numbers, separators and marks.
        private void ResolveWeak(Sequence sequence)
        {
            var indices = sequence.Indices;
            var previous = sequence.Start;
            foreach (var at in indices)
            {
                if (types[at] == NSM) types[at] = previous is LRI or RLI or FSI or PDI ? ON : previous;
                previous = types[at];
            }

            var strong = sequence.Start;
            foreach (var at in indices)
            {
                if (types[at] is L or R or AL) strong = types[at];
                else if (types[at] == EN && strong == AL) types[at] = AN;
            }

            foreach (var at in indices)
            {
                if (types[at] == AL) types[at] = R;
            }

            for (var i = 1; i < indices.Length - 1; i++)
            {
                var (before, type, after) = (types[indices[i - 1]], types[indices[i]], types[indices[i + 1]]);
                if (type == ES && before == EN && after == EN) types[indices[i]] = EN;
                else if (type == CS && before == after && before is EN or AN) types[indices[i]] = before;
            }

            for (var i = 0; i < indices.Length; i++)
            {
                if (types[indices[i]] != ET) continue;
                var end = i;
                while (end < indices.Length && types[indices[end]] == ET) end++;
                var touchesNumber = (i > 0 && types[indices[i - 1]] == EN) || (end < indices.Length && types[indices[end]] == EN);
                for (var each = i; each < end; each++) types[indices[each]] = touchesNumber ? EN : ON;
                i = end - 1;
            }

            foreach (var at in indices)
            {
                if (types[at] is ES or ET or CS) types[at] = ON;
            }

            strong = sequence.Start;
            foreach (var at in indices)
            {
                if (types[at] is L or R) strong = types[at];
                else if (types[at] == EN && strong == L) types[at] = L;
            }
        }

        // Rule N0: a pair of brackets takes the direction of what it holds, or of what comes before it.
        private void ResolveBrackets(Sequence sequence)
        {
            var indices = sequence.Indices;
            var embedding = DirectionOf(sequence.Level);
            foreach (var (open, close) in BracketPairs(indices))
            {
                var inside = ON;
                for (var i = open + 1; i < close; i++)
                {
                    var strong = Strong(types[indices[i]]);
                    if (strong == ON) continue;
                    inside = strong;
                    if (strong == embedding) break;
                }

                if (inside == ON) continue;
                if (inside != embedding)
                {
                    var context = sequence.Start;
                    for (var i = open - 1; i >= 0; i--)
                    {
                        if (Strong(types[indices[i]]) is var strong && strong != ON)
                        {
                            context = strong;
                            break;
                        }
                    }

                    if (context != inside) inside = embedding;
                }

                foreach (var side in (ReadOnlySpan<int>)[open, close])
                {
                    types[indices[side]] = inside;
                    for (var mark = side + 1; mark < indices.Length && initial[indices[mark]] == NSM; mark++) types[indices[mark]] = inside;
                }
            }
        }

        // Rule BD16: the pairs, as positions in the sequence, in the order of their opening brackets.
        private List<(int Open, int Close)> BracketPairs(int[] indices)
        {
            var pairs = new List<(int Open, int Close)>();
            var open = new List<(int Pair, int Position)>();
            for (var i = 0; i < indices.Length; i++)
            {
                if (types[indices[i]] != ON || !CharacterProperties.IsBracket(codePoints[indices[i]], out var pair, out var opens)) continue;
                if (opens)
                {
                    if (open.Count == DeepestBrackets) break;
                    open.Add((pair, i));
                    continue;
                }

                var match = open.FindLastIndex(each => each.Pair == pair);
                if (match < 0) continue;
                pairs.Add((open[match].Position, i));
                open.RemoveRange(match, open.Count - match);
            }

            pairs.Sort();
            return pairs;
        }

        // Rules N1 and N2: neutrals between two of one direction take it, and the others the embedding's.
        private void ResolveNeutral(Sequence sequence)
        {
            var indices = sequence.Indices;
            for (var i = 0; i < indices.Length; i++)
            {
                if (!IsNeutral(types[indices[i]])) continue;
                var end = i;
                while (end < indices.Length && IsNeutral(types[indices[end]])) end++;
                var before = i > 0 ? Strong(types[indices[i - 1]]) : sequence.Start;
                var after = end < indices.Length ? Strong(types[indices[end]]) : sequence.End;
                var direction = before == after ? before : DirectionOf(sequence.Level);
                for (var each = i; each < end; each++) types[indices[each]] = direction;
                i = end - 1;
            }
        }

        // Rules I1 and I2.
        private static byte Implicit(byte level, BidiClass type) => (level & 1, type) switch
        {
            (0, R) => (byte)(level + 1),
            (0, AN or EN) => (byte)(level + 2),
            (1, L or EN or AN) => (byte)(level + 1),
            _ => level,
        };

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
    }

    /// <summary>An isolating run sequence: its characters, its level, and the directions at its start and its end.</summary>
    private sealed record Sequence(int[] Indices, byte Level, BidiClass Start, BidiClass End);
}
