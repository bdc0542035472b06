/*
 * Narrows the types of one isolating run sequence to L, R, EN and AN, from which Implicit raises
 * the levels. Resolve runs the weak, bracket and neutral steps in that order, each rewriting types
 * in place for the next. Loops named by i walk positions in the sequence, and indices maps these
 * to characters, since neighbours in a sequence may lie apart in the line.
 */
using static Velcastra.Ui.Text.BidiClass;

namespace Velcastra.Ui.Text;

internal sealed partial class BidiParagraph
{
    private const int DeepestBrackets = 63;

    // Rules W1 to W7: numbers, separators and marks.
    private void ResolveWeak(Sequence sequence)
    {
        var indices = sequence.Indices;
        var previous = sequence.Start;
        foreach (var at in indices)
        {
            // The previous type is already resolved, so several marks in a row all take that of
            // their base; a mark that comes first takes the sequence's start.
            if (types[at] == NSM) types[at] = previous is LRI or RLI or FSI or PDI ? ON : previous;
            previous = types[at];
        }

        var strong = sequence.Start;
        foreach (var at in indices)
        {
            // This must run before AL is turned into R below, which erases the difference that
            // makes a digit Arabic.
            if (types[at] is L or R or AL) strong = types[at];
            else if (types[at] == EN && strong == AL) types[at] = AN;
        }

        foreach (var at in indices)
        {
            if (types[at] == AL) types[at] = R;
        }

        // A single separator joins two numbers of one kind: in "1,2" the comma becomes EN, but in
        // "1,,2" neither does. The first and last positions lack a neighbour and are left out.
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
            // One European digit at either end turns the whole stretch into EN, as in "$$5" or
            // "5%"; an Arabic digit does not.
            var touchesNumber = (i > 0 && types[indices[i - 1]] == EN) || (end < indices.Length && types[indices[end]] == EN);
            for (var each = i; each < end; each++) types[indices[each]] = touchesNumber ? EN : ON;
            i = end - 1;
        }

        foreach (var at in indices)
        {
            if (types[at] is ES or ET or CS) types[at] = ON;
        }

        // A European digit after L becomes L, so at level 0 the digit in "a1" stays at 0, where
        // Implicit would lift an EN to 2.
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
        // Pairs come in the order of their opening brackets, so the search for context below sees
        // earlier and enclosing pairs already resolved.
        foreach (var (open, close) in BracketPairs(indices))
        {
            var inside = ON;
            for (var i = open + 1; i < close; i++)
            {
                var strong = Strong(types[indices[i]]);
                if (strong == ON) continue;
                inside = strong;
                // One character in the embedding's direction settles it; the opposite direction
                // counts if none is found up to the closing bracket.
                if (strong == embedding) break;
            }

            // A pair with nothing strong inside stays neutral for ResolveNeutral.
            if (inside == ON) continue;
            if (inside != embedding)
            {
                // The opposite direction holds if the text before the pair shares it: at level 1,
                // "a(b)" gives L brackets, but after a Hebrew letter they become R.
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
                // Marks on a bracket took its ON in ResolveWeak, so they are found by their
                // initial class and follow it.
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
            // A bracket that an override has made L or R is no longer ON and does not pair.
            if (types[indices[i]] != ON || !CharacterProperties.IsBracket(codePoints[indices[i]], out var pair, out var opens)) continue;
            if (opens)
            {
                // A 64th bracket open at once ends the search, keeping the pairs found so far.
                if (open.Count == DeepestBrackets) break;
                open.Add((pair, i));
                continue;
            }

            var match = open.FindLastIndex(each => each.Pair == pair);
            if (match < 0) continue;
            pairs.Add((open[match].Position, i));
            // Brackets opened inside the pair and still unclosed are dropped too: "(a[b)c]" pairs
            // the round ones alone.
            open.RemoveRange(match, open.Count - match);
        }

        // Pairs are found in the order they close, inner before outer, hence the sort.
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
            // At either edge of the sequence its own start or end direction stands in for the
            // missing neighbour. Digits count as R, so a space between a Hebrew letter and a
            // number becomes R.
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
}
