using Velcastra.Desktop.Windowing;
using Velcastra.Ui.Input;

namespace Velcastra.Tests.Platform;

/// <summary>A composition kept from the changes that an X input method draws it by, as the field is then shown it.</summary>
public sealed class PreeditTextTests
{
    private const long Underline = 2;
    private const long Reverse = 1;

    // Steps: "caret first length text marks", where a text of "-" changes only the marks, "" removes, and a mark is u (underlined)
    // or r (reversed, being converted). The composition is then its text, its caret and the part being converted, in code units.
    [Theory]
    [InlineData("1 0 0 v u|2 1 0 i u|3 2 0 e u", "vie", 3, 0, 0)]
    [InlineData("3 0 0 vie uuu|3 2 1 ê u", "viê", 3, 0, 0)]
    [InlineData("5 0 0 zhong uuuuu|4 3 2 ng uu|1 1 3 - ", "zhong", 1, 0, 0)]
    [InlineData("3 0 0 abc uuu|1 1 2  ", "a", 1, 0, 0)]
    [InlineData("4 0 0 日本語で uuuu|2 0 4 - rruu", "日本語で", 2, 0, 2)]
    [InlineData("4 0 0 日本語で uuuu|4 0 4 - uurr", "日本語で", 4, 2, 2)]
    [InlineData("2 0 0 😀a ru", "😀a", 3, 0, 2)]
    [InlineData("9 0 0 ab uu", "ab", 2, 0, 0)]
    public void A_composition_is_drawn_change_by_change(string steps, string text, int caret, int segmentStart, int segmentLength)
    {
        var preedit = new PreeditText();
        foreach (var step in steps.Split('|'))
        {
            var fields = step.Split(' ');
            var marks = fields[4].Select(mark => mark == 'r' ? Reverse : Underline).ToList();
            preedit.Draw(int.Parse(fields[0]), int.Parse(fields[1]), int.Parse(fields[2]), fields[3] == "-" ? null : fields[3], marks);
        }

        Assert.Equal(new Composing(text, caret, segmentStart, segmentLength), preedit.Composing);
    }

    [Fact]
    public void The_input_method_moves_the_caret_within_its_composition()
    {
        var preedit = new PreeditText();
        preedit.Draw(3, 0, 0, "abc", []);

        Assert.Equal(
            [1, 2, 0, 0, 3, 3],
            [
                preedit.MoveCaret(CaretMotion.Absolute, 1), preedit.MoveCaret(CaretMotion.ForwardCharacter, 0),
                preedit.MoveCaret(CaretMotion.LineStart, 0), preedit.MoveCaret(CaretMotion.BackwardCharacter, 0),
                preedit.MoveCaret(CaretMotion.LineEnd, 0), preedit.MoveCaret(CaretMotion.ForwardCharacter, 0),
            ]);
    }
}
