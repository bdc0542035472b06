using SkiaSharp;
using Velcastra.Screens;
using Velcastra.Ui.Text;

namespace Velcastra.Tests.Ui;

/// <summary>Where shaped text puts its glyphs and its caret, held to where HarfBuzz put them and to where a typed letter lands.</summary>
public sealed class CaretTests : TextTests
{
    // A letter typed at a place stands where the caret showed it would: a letter of the line's direction where the caret stands,
    // and one of the other direction where the short caret does, if there is one. From the side the line is read from, nothing
    // before the place moves but by a kerning.
    [Theory]
    [InlineData("Nimbus שלום سلام", 16, "x", true)]
    [InlineData("Nimbus שלום سلام", 16, "ب", false)]
    [InlineData("Nimbus שלום", 7, "x", true)]
    [InlineData("Nimbus שלום", 7, "א", false)]
    [InlineData("Nimbus Mobile", 9, "x", true)]
    [InlineData("שלום Nimbus", 11, "א", true)]
    [InlineData("שלום Nimbus", 11, "x", false)]
    [InlineData("שלום", 2, "א", true)]
    public void A_typed_letter_lands_where_the_caret_shows(string text, int index, string letter, bool strong)
    {
        var before = Typesetter.Shape(text, Theme.Body);
        var (x, weak) = before.CaretsAt(index);
        var shown = strong ? x : weak ?? throw new InvalidOperationException("There is no short caret.");

        var after = Typesetter.Shape(text.Insert(index, letter), Theme.Body);
        var typed = after.Glyphs.Single(glyph => glyph.Cluster == index);
        var lands = after.IsRightToLeft ? after.Width - (typed.Pen + typed.Advance) : typed.Pen;

        Assert.Equal(before.IsRightToLeft ? before.Width - shown : shown, lands, 0.03);
        if (before.CaretsAt(index).Weak is null) Assert.True(strong, "Where one direction goes on, there is one caret.");
    }

    // Within a ligature, such as Arabic's lam-alef, the caret stands inside the glyph by the share of its characters, and covers
    // nothing there: no highlight or underline is drawn for a selection or a composition that holds nothing.
    [Fact]
    public void A_caret_inside_a_ligature_stands_inside_it_and_covers_nothing()
    {
        var line = Typesetter.Shape("سلام", Theme.Body);
        var ligature = line.Glyphs.Single(glyph => glyph.Cluster == 1);

        Assert.InRange(line.CaretAt(2), ligature.Pen + 0.2f * ligature.Advance, ligature.Pen + 0.8f * ligature.Advance);
        Assert.All(Enumerable.Range(0, 5), index => Assert.Empty(line.Covering(index, index)));
    }

    // A conjunct of Devanagari is one character to the caret, as to a reader.
    [Fact]
    public void No_caret_stands_inside_a_conjunct()
    {
        var line = Typesetter.Shape("क्षमा", Theme.Body);

        Assert.Equal(line.CaretAt(0), line.CaretAt(1));
        Assert.Equal(line.CaretAt(0), line.CaretAt(2));
        Assert.NotEqual(line.CaretAt(0), line.CaretAt(3));
    }

    // A line laid from its words shaped apart puts each character where the line shaped whole does, as a click finds it.
    [Theory]
    [InlineData("Nimbus Mobile")]
    [InlineData("Upgrade Tunis to level 99")]
    public void A_line_laid_from_its_words_has_its_carets_where_the_whole_line_has_them(string text)
    {
        var joined = Typesetter.Shape(text, Theme.Body);
        var whole = ShapedLine.Shape(text, Theme.Body.Weight, rightToLeft: null, new FontLibrary());

        Assert.All(Enumerable.Range(0, text.Length + 1), index => Assert.Equal(whole.CaretAt(index), joined.CaretAt(index), 0.001));
    }

    // A tone mark set on a vowel sign above a Thai consonant is moved off the line's baseline, as the font's positioning says.
    [Fact]
    public void A_mark_on_a_mark_stands_where_the_font_puts_it()
    {
        var (consonant, vowel, tone) = (Typesetter.Shape("กิ่", Theme.Body).Glyphs is var glyphs ? (glyphs[0], glyphs[1], glyphs[2]) : default);

        Assert.Equal((0, 0), (consonant.At.Y, vowel.At.Y));
        Assert.NotEqual(0, tone.At.Y, 0.01);
    }

    // A Hebrew name broken before a Latin word keeps reading from right to left on every line: the Latin words of its second line
    // stand right of the Hebrew one.
    [Fact]
    public void Every_line_of_a_wrapped_text_reads_in_the_texts_direction()
    {
        var (first, second) = ("שלום עולם", "Nimbus Mobile חברת");
        var room = new SKSize(Math.Max(Typesetter.WidthOf(first, Theme.Body), Typesetter.WidthOf(second, Theme.Body)) + 2, 200);

        var (line, _) = Typesetter.Set($"{first} {second}", Theme.Body, room).Lines[^1];

        Assert.Matches("^[A-Za-z ]+ חברת$", line.Text);
        Assert.True(line.Glyphs.Single(glyph => glyph.Cluster == 0).Pen > line.Glyphs.Where(glyph => glyph.IsBackwards).Max(glyph => glyph.Pen));
    }
}
