/*
 * Checks where LineBreakOpportunities lets a line end, and how LineBreaker chooses among those
 * places. The standard's cases run with the game's rules off, and the game's own texts with them
 * on. The line breaking tests measure a line by its Length, so their widths count chars and not
 * pixels.
 */
using Velcastra.Ui.Text;
using Xunit.Abstractions;

namespace Velcastra.Tests.Ui;

public class LineBreakTests(ITestOutputHelper output)
{
    // Every line of the standard's test file is run, with the standard's rules alone: the file's numbers follow the same
    // tailoring of rule 25 as the game does, and none of its cases lies outside what the rules here cover.
    [Fact]
    public void TheStandardsCasesBreakWhereItSays() =>
        UnicodeFiles.ConformBreaks(output, "auxiliary/LineBreakTest", text => LineBreakOpportunities.Find(text, gameRules: false).Select(each => each.Index).SkipLast(1));

    // A "÷" marks each place where a line may end, the end of the text aside.
    [Theory]
    [InlineData("Cash ÷$ 4,096 ÷today")]
    [InlineData("$ 1.20K / 100K ÷+ 5%")]
    [InlineData("$ 5.00K ÷- 5%")]
    [InlineData("Lv.123 / 4567")]
    [InlineData("Lv 12")]
    [InlineData("Niv. 12 ÷Liv. 12 ÷Ур. 12")]
    [InlineData("Autoklicker ÷für ÷60 ÷Sekunden")]
    [InlineData("Level ÷12 ÷Lv. 12 ÷Sv. 12")]
    [InlineData("Jean-÷Luc ÷(-5) ÷3/4")]
    [InlineData("市÷場÷「東÷京」÷を÷Lv.12÷に÷す÷る")]
    [InlineData("ショッ÷プ÷スー÷パー。÷あ、÷い…")]
    [InlineData("収÷入÷が÷2倍÷（今÷後÷の÷レ÷ベ÷ル÷も）")]
    [InlineData("1.5万÷人")]
    [InlineData("👨\u200D👩\u200D👧\u200D👦 ÷👩🏽\u200D💻÷🇯🇵÷🇫🇷")]
    [InlineData("Cafe\u0301 ÷Ber\u0308")]
    [InlineData("a \u0301b")]
    public void TheGamesTextsBreakWhereAReaderWould(string marked)
    {
        var text = marked.Replace("÷", "", StringComparison.Ordinal);
        var expected = new List<int>();
        // The index counts only the unmarked chars: "Jean-÷Luc ÷(-5)" expects breaks at 5 and 9.
        for (var (at, index) = (0, 0); at < marked.Length; at++)
        {
            if (marked[at] == '÷') expected.Add(index);
            else index++;
        }

        Assert.Equal([.. expected, text.Length], LineBreakOpportunities.Find(text).Select(each => each.Index));
    }

    /// <summary>
    /// Each index stands just before a number that the game's rules keep with what precedes it.
    /// </summary>
    [Theory]
    [InlineData("$ 4,096", 2)]
    [InlineData("Lv.123 / 4567", 9)]
    [InlineData("Lv 12", 3)]
    public void TheStandardsRulesAloneWouldSplitAnAmount(string text, int index) =>
        Assert.Contains(new LineBreakOpportunity(index, false), LineBreakOpportunities.Find(text, gameRules: false));

    /// <summary>
    /// Five chars would hold ありがとう, but 。 may not start a line, so う moves down with it. A quoted
    /// phrase moves whole to the next line if it fits there, and is split if it is wider than a
    /// line. A final newline leaves an empty last line.
    /// </summary>
    [Theory]
    [InlineData("Buy now", 4, "Buy|now")]
    [InlineData("ありがとう。ございます", 5, "ありがと|う。ござい|ます")]
    [InlineData("「東京」まで", 3, "「東|京」ま|で")]
    [InlineData("Storage $ 1.20K / 100K + 5%", 16, "Storage|$ 1.20K / 100K|+ 5%")]
    [InlineData("One\ntwo\r\nthree\u2028four\n", 40, "One|two|three|four|")]
    [InlineData("市場を「月面基地」に", 7, "市場を|「月面基地」に")]
    [InlineData("「月面基地」を開く", 3, "「月面|基地」|を開く")]
    [InlineData("「あいうえおかきくけこさ」を", 7, "「あいうえおか|きくけこさ」を")]
    public void LinesBreakAtTheOpportunities(string text, int width, string lines) =>
        Assert.Equal(lines.Split('|'), LineBreaker.Break(text, width, line => line.Length, splitsWords: false));

    [Fact]
    public void AWordCutBetweenItsCharactersKeepsEachWhole()
    {
        // Each family is 11 chars long against a width of 1, so it overflows its line rather than
        // being cut inside.
        var family = "👨\u200D👩\u200D👧\u200D👦";
        Assert.Equal([family, family, "e\u0301"], LineBreaker.Break(family + family + "e\u0301", 1, line => line.Length, splitsWords: true));
    }
}
