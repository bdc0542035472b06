using System.Globalization;
using Velcastra.Ui.Text;
using Xunit.Abstractions;

namespace Velcastra.Tests.Ui;

public class BidiTests(ITestOutputHelper output)
{
    // Every line of the standard's test file is run: each is one paragraph on one line, as a label is. Its levels are compared
    // where the file gives one, and its order is read from the runs, left out what the file leaves out.
    [Fact]
    public void TheStandardsCasesResolveAndOrderAsItSays()
    {
        var cases = UnicodeFiles.Database.Records("BidiCharacterTest")
            .Select(test => $"{test["codepointSequence"]};{test["direction"]};{test["embeddingLevel"]};{test["resolvedLevelList"]};{test["indexList"]}");
        UnicodeFiles.Conform(output, cases, line =>
        {
            var fields = line.Split(';');
            var codePoints = fields[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var text = UnicodeFiles.Text(codePoints);
            var ordered = Bidi.Order(text, fields[1] switch { "0" => false, "1" => true, _ => null });

            var offsets = new List<int>();
            for (var (at, offset) = (0, 0); at < codePoints.Length; offset += char.ConvertFromUtf32(Convert.ToInt32(codePoints[at], 16)).Length, at++)
                offsets.Add(offset);
            var expected = fields[3].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var levels = offsets.Select((offset, at) => expected[at] == "x" ? "x" : ordered.Levels[offset].ToString(CultureInfo.InvariantCulture)).ToList();
            var order = ordered.Runs
                .SelectMany(run => Enumerable.Range(0, codePoints.Length).Where(at => offsets[at] >= run.Start && offsets[at] < run.Start + run.Length)
                    .OrderBy(at => run.IsRightToLeft ? -at : at))
                .Where(at => expected[at] != "x");

            var found = $"{(ordered.IsRightToLeft ? 1 : 0)};{string.Join(' ', levels)};{string.Join(' ', order)}";
            return found == string.Join(';', fields[2..5].Select(field => field.Trim())) ? null : found;
        });
    }

    [Theory]
    [InlineData("שלום עליכם", true, "םכילע םולש")]
    [InlineData("Velcastra שלום עולם 2026", false, "Velcastra 2026 םלוע םולש")]
    [InlineData("שלום 123 עולם", true, "םלוע 123 םולש")]
    [InlineData("שלום (עולם)!", true, "!(םלוע) םולש")]
    [InlineData("Phone (שלום)", false, "Phone (םולש)")]
    [InlineData("متجر 42 $", true, "$ 42 رجتم")]
    [InlineData("Lv.123 / 4567", false, "Lv.123 / 4567")]
    [InlineData("", false, "")]
    public void ALineReadsInItsOwnDirection(string text, bool rightToLeft, string drawn)
    {
        var line = Bidi.Order(text);
        Assert.Equal(rightToLeft, line.IsRightToLeft);
        Assert.Equal(drawn, Drawn(text, line));
    }

    // A line that wraps off a Hebrew name keeps the name's direction, though it holds no Hebrew itself: its "!" ends it on the left.
    [Fact]
    public void ALineKeepsItsParagraphsDirection()
    {
        Assert.True(Bidi.IsRightToLeft("\u2067abc\u2069 שלום abc"));
        var line = Bidi.Order("abc 12!", Bidi.IsRightToLeft("שלום abc 12!"));
        Assert.True(line.IsRightToLeft);
        Assert.Equal([new BidiRun(6, 1, 1), new BidiRun(0, 6, 2)], line.Runs);
    }

    // An emoji sequence, and a character beyond the first plane, stay in one run, whatever direction surrounds them.
    [Theory]
    [InlineData("שלום 👨\u200D👩\u200D👧 עולם", "👨\u200D👩\u200D👧")]
    [InlineData("abc 🏴\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F", "🏴\U000E0067\U000E0062\U000E0065\U000E006E\U000E0067\U000E007F")]
    [InlineData("ab \U00010900\U00010901", "\U00010900\U00010901")]
    public void ASequenceStaysInOneRun(string text, string sequence)
    {
        var start = text.IndexOf(sequence, StringComparison.Ordinal);
        var line = Bidi.Order(text);
        Assert.Equal(text.Length, line.Levels.Count);
        Assert.Contains(line.Runs, run => run.Start <= start && run.Start + run.Length >= start + sequence.Length);
    }

    // The line as drawn from left to right: each right-to-left run backwards, in mirror image.
    private static string Drawn(string text, BidiLine line) => string.Concat(line.Runs.Select(run =>
    {
        var runes = text.Substring(run.Start, run.Length).EnumerateRunes().Select(rune => run.IsRightToLeft ? CharacterProperties.MirrorOf(rune.Value) : rune.Value);
        return string.Concat((run.IsRightToLeft ? runes.Reverse() : runes).Select(char.ConvertFromUtf32));
    }));
}
