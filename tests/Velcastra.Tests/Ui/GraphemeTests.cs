/*
 * Runs the Unicode standard's grapheme cluster cases against Graphemes.
 */
using Velcastra.Ui.Text;
using Xunit.Abstractions;

namespace Velcastra.Tests.Ui;

public class GraphemeTests(ITestOutputHelper output)
{
    [Fact]
    public void TheStandardsCasesClusterWhereItSays() => UnicodeFiles.ConformBreaks(output, "auxiliary/GraphemeBreakTest", Breaks);

    /// <summary>
    /// Leaves out both ends of the text: the first break given follows the first cluster.
    /// </summary>
    private static IEnumerable<int> Breaks(string text)
    {
        for (var at = Graphemes.LengthAt(text); at < text.Length; at += Graphemes.LengthAt(text, at)) yield return at;
    }
}
