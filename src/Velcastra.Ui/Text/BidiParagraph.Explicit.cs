/*
 * Gives each character its explicit level in one left-to-right pass over a stack of open
 * embeddings, overrides and isolates. Resolve calls Embed first, because the grouping into
 * sequences reads the levels written here. Formatting characters are recognised by initial, while
 * an override in force overwrites types, which the later rules go on to refine.
 */
using static Velcastra.Ui.Text.BidiClass;

namespace Velcastra.Ui.Text;

internal sealed partial class BidiParagraph
{
    /// <summary>
    /// From 125, Next gives 126 or 127, so its cast to a byte cannot overflow before the limit is
    /// checked.
    /// </summary>
    private const int DeepestLevel = 125;

    // Rules X1 to X8: explicit embeddings, overrides and isolates.
    private void Embed(byte paragraph)
    {
        // The paragraph's own entry is never popped, so Peek always finds one.
        var stack = new Stack<(byte Level, BidiClass Override, bool Isolate)>();
        stack.Push((paragraph, ON, false));
        // Openers refused for depth are counted, so that their closers use up the count instead of
        // popping an entry that is still open.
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
                    // After one refusal even a level that would fit is refused: within 124, LRE
                    // needs 126 and fails, and an RLE after it may not take 125.
                    if (level <= DeepestLevel && overflowIsolates == 0 && overflowEmbeddings == 0)
                        stack.Push((level, type == RLO ? R : type == LRO ? L : ON, false));
                    else if (overflowIsolates == 0) overflowEmbeddings++;
                    break;
                case RLI or LRI or FSI:
                    // The opener keeps the level outside, which lets its run be joined to that of
                    // its PDI.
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
                        // Embeddings left open inside the isolate end with it; a positive
                        // validIsolates guarantees that the loop meets an isolate entry.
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
                    // A PDF inside an isolate cannot close the isolate or anything opened before
                    // it.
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

    /// <summary>
    /// The next higher level of the wanted parity: from 0, odd gives 1 and even 2; from 1, odd
    /// gives 3 and even 2.
    /// </summary>
    private static byte Next(byte level, bool odd) => (byte)(odd ? (level + 1) | 1 : (level + 2) & ~1);
}
