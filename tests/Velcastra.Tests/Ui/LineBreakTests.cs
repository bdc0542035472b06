using Velcastra.Ui.Text;
using Xunit.Abstractions;

namespace Velcastra.Tests.Ui;

public class LineBreakTests(ITestOutputHelper output)
{
    // Every line of the standard's test file is run, with the standard's rules alone: the file's numbers follow the same
    // tailoring of rule 25 as the game does, and none of its cases lies outside what the rules here cover.
    [Fact]
    public void TheStandardsCasesBreakWhereItSays()
    {
        UnicodeFiles.Conform(output, "auxiliary/LineBreakTest.txt", line =>
        {
            var tokens = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var text = UnicodeFiles.Text(tokens.Where((_, at) => at % 2 == 1));
            var expected = new List<int>();
            var index = 0;
            for (var at = 1; at < tokens.Length; at += 2)
            {
                index += char.ConvertFromUtf32(Convert.ToInt32(tokens[at], 16)).Length;
                if (tokens[at + 1] == "÷") expected.Add(index);
            }

            var found = LineBreakOpportunities.Find(text, gameRules: false).Select(each => each.Index).ToList();
            return found.SequenceEqual(expected) ? null : string.Join(' ', found);
        });
    }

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
    [InlineData("👨\u200D👩\u200D👧\u200D👦 ÷👩🏽\u200D💻÷🇯🇵÷🇫🇷")]
    [InlineData("Cafe\u0301 ÷Ber\u0308")]
    [InlineData("a \u0301b")]
    public void TheGamesTextsBreakWhereAReaderWould(string marked)
    {
        var text = marked.Replace("÷", "", StringComparison.Ordinal);
        var expected = new List<int>();
        for (var (at, index) = (0, 0); at < marked.Length; at++)
        {
            if (marked[at] == '÷') expected.Add(index);
            else index++;
        }

        Assert.Equal([.. expected, text.Length], LineBreakOpportunities.Find(text).Select(each => each.Index));
    }

    [Theory]
    [InlineData("$ 4,096", 2)]
    [InlineData("Lv.123 / 4567", 3)]
    [InlineData("Lv.123 / 4567", 9)]
    [InlineData("Lv 12", 3)]
    public void TheStandardsRulesAloneWouldSplitAnAmount(string text, int index) =>
        Assert.Contains(new LineBreakOpportunity(index, false), LineBreakOpportunities.Find(text, gameRules: false));

    [Theory]
    [InlineData("Buy now", 4, "Buy|now")]
    [InlineData("ありがとう。ございます", 5, "ありがと|う。ござい|ます")]
    [InlineData("「東京」まで", 3, "「東|京」ま|で")]
    [InlineData("Storage $ 1.20K / 100K + 5%", 16, "Storage|$ 1.20K / 100K|+ 5%")]
    [InlineData("One\ntwo\r\nthree\u2028four\n", 40, "One|two|three|four|")]
    public void LinesBreakAtTheOpportunities(string text, int width, string lines) =>
        Assert.Equal(lines.Split('|'), LineBreaker.Break(text, width, line => line.Length, splitsWords: false));

    [Fact]
    public void AWordCutBetweenItsCharactersKeepsEachWhole()
    {
        var family = "👨\u200D👩\u200D👧\u200D👦";
        Assert.Equal([family, family, "e\u0301"], LineBreaker.Break(family + family + "e\u0301", 1, line => line.Length, splitsWords: true));
    }
}
