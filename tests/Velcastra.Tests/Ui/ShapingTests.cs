/*
 * Checks shaped text in a running test game: what the Typesetter measures, wraps, shrinks and
 * cuts, and how a TextField places its caret and scrolls. The typesetter tests mostly compare its
 * results with one another, not with fixed pixel counts. The field tests add a field to the stage,
 * let the game run, send presses or keys, and read the text confirmed by Enter, in which a typed
 * or deleted letter tells where the caret stood.
 */
using SkiaSharp;
using Velcastra.Screens;
using Velcastra.Ui.Input;
using Velcastra.Ui.Text;
using Velcastra.Ui.Widgets;

namespace Velcastra.Tests.Ui;

public sealed class ShapingTests : TextTests
{
    [Theory]
    [InlineData("👨‍👩‍👧‍👦", "👨")]
    [InlineData("👩🏽‍💻", "👩")]
    [InlineData("🇯🇵", "👩")]
    [InlineData("1️⃣", "👩")]
    [InlineData("⚽", "👩")]
    [InlineData("☕", "👩")]
    [InlineData("⭐", "👩")]
    [InlineData("⌚", "👩")]
    [InlineData("⚡", "👩")]
    [InlineData("⛄", "👩")]
    [InlineData("✅", "👩")]
    [InlineData("☺\uFE0F", "👩")]
    public void An_emoji_sequence_is_one_glyph_of_the_colour_face_as_wide_as_any_emoji(string sequence, string single)
    {
        // A sequence that fell apart into its parts would measure wider than the single emoji.
        Assert.Equal(Typesetter.WidthOf(single, Theme.Body), Typesetter.WidthOf(sequence, Theme.Body), 0.01);
        Assert.False(Typesetter.Set(sequence, Theme.Body, new SKSize(400, 100)).LacksGlyphs);
    }

    [Theory]
    [InlineData("سلام", "joined Arabic letters take their linked forms")]
    [InlineData("क्षत्रिय", "Devanagari consonants join into conjuncts")]
    [InlineData("ภาษาไทย", "Thai is drawn in a face of its own")]
    [InlineData("שלום", "Hebrew is drawn in a face of its own")]
    public void A_script_that_needs_shaping_is_drawn_shaped_with_every_glyph(string word, string why)
    {
        var letters = word.EnumerateRunes().Sum(letter => Typesetter.WidthOf(letter.ToString(), Theme.Body));
        var shaped = Typesetter.WidthOf(word, Theme.Body);

        Assert.False(Typesetter.Set(word, Theme.Body, new SKSize(400, 100)).LacksGlyphs, why);
        // Only these two words must differ from the sum of their letters, by more than 2%; for the
        // Thai and Hebrew words it is enough that no glyph is missing.
        if (word is "سلام" or "क्षत्रिय") Assert.True(Math.Abs(shaped - letters) > 0.02 * letters, why);
    }

    // The first character's face lacks the mark; another installed face has both.
    [Theory]
    [InlineData("q\u1AB0", Weight.Bold)]
    [InlineData("б\u2DE0", Weight.Bold)]
    [InlineData("பே", Weight.Medium)]
    [InlineData("Nimbus பே", Weight.Medium)]
    public void A_letter_with_its_marks_is_drawn_from_a_face_that_has_them_all(string text, Weight weight) =>
        Assert.False(Typesetter.Set(text, Theme.Body with { Weight = weight }, new SKSize(400, 100)).LacksGlyphs);

    // A character that shows as text by default, or is asked to with the text selector, is not drawn as a colour emoji.
    [Theory]
    [InlineData("☺")]
    [InlineData("⚽\uFE0E")]
    public void A_character_shown_as_text_is_not_as_wide_as_an_emoji(string text) =>
        Assert.NotEqual(Typesetter.WidthOf("👩", Theme.Body), Typesetter.WidthOf(text, Theme.Body), 0.01);

    [Theory]
    [InlineData("Upgrade Tunis to level 99")]
    [InlineData("חברת הטלפונים של דנה 2")]
    [InlineData("شركة الهواتف الذكية")]
    [InlineData("मेरी फ़ोन कंपनी")]
    [InlineData("空白のない日本語の文章。")]
    [InlineData("👨‍👩‍👧‍👦 Phones 🇯🇵")]
    public void A_line_measured_word_by_word_fits_a_room_as_wide_as_the_line_shaped_whole(string line)
    {
        // The room is exactly as wide as the line is measured here. Were Set to find it any wider,
        // it would have to wrap or shrink the line, which the height or the font size would show.
        var whole = Typesetter.WidthOf(line, Theme.Body);
        var oneLine = Typesetter.Set(line, Theme.Body, new SKSize(2000, 100)).Size.Height;

        var block = Typesetter.Set(line, Theme.Body, new SKSize(whole, 100));

        Assert.Equal((Theme.Body.Size, oneLine), (block.FontSize, block.Size.Height));
        Assert.InRange(block.Size.Width, whole - 0.1f, whole + 0.1f);
    }

    [Theory]
    [InlineData("WWWWWWWWWWWWWWWWWWWW")]
    [InlineData("👨‍👩‍👧‍👦👨‍👩‍👧‍👦👨‍👩‍👧‍👦👨‍👩‍👧‍👦👨‍👩‍👧‍👦👨‍👩‍👧‍👦👨‍👩‍👧‍👦👨‍👩‍👧‍👦👨‍👩‍👧‍👦👨‍👩‍👧‍👦")]
    [InlineData("شركة الهواتف الذكية")]
    public void A_name_too_wide_for_its_place_even_at_the_smallest_size_is_cut_with_an_ellipsis(string name)
    {
        // A third of the name's width at the smallest size, so that shrinking alone cannot make it
        // fit.
        var room = new SKSize(Typesetter.WidthOf(name, Theme.RowTitle with { Size = Typesetter.SmallestSize }) / 3, 40);

        var cut = Typesetter.Set(name, Theme.RowTitle.Name, room);
        var uncut = Typesetter.Set(name, Theme.RowTitle, room);

        // The block still reports the full name as its Text, though its drawing is cut. The lower
        // bound on the width fails a cut that throws away much more than it must, and the same
        // style without Name overflows instead of cutting.
        Assert.Equal((false, Typesetter.SmallestSize, name), (cut.Overflows, cut.FontSize, cut.Text));
        Assert.InRange(cut.Size.Width, room.Width / 2, room.Width + 0.1f);
        Assert.InRange(cut.Size.Height, 1, room.Height + 0.1f);
        Assert.True(uncut.Overflows);
    }

    [Fact]
    public void A_name_that_fits_when_wrapped_and_shrunk_is_not_cut()
    {
        const string name = "Nimbus Mobile Phones";
        // Wide enough for the first two words and high enough for a second line, so cutting must
        // not come before wrapping is tried.
        var room = new SKSize(Typesetter.WidthOf("Nimbus Mobile", Theme.RowTitle), 200);

        var block = Typesetter.Set(name, Theme.RowTitle.Name, room);

        Assert.Equal(Typesetter.Set(name, Theme.RowTitle, room).Size, block.Size);
    }

    [Fact]
    public void A_company_name_wider_than_the_header_is_cut_there_and_kept_whole_in_the_save()
    {
        var name = string.Concat(Enumerable.Repeat("👨‍👩‍👧‍👦", 20));
        Game.Save[Velcastra.Game.Core.CoreKeys.CompanyName] = name;
        Game.Wait(0.1);

        // The cut belongs to the drawing alone: the header's reported text and the save both keep
        // the full name.
        Game.AssertLegible();
        Assert.Equal(name, Game.Text("main.company"));
        Assert.Equal(name, Game.Save[Velcastra.Game.Core.CoreKeys.CompanyName]);
    }

    [Fact]
    public void A_press_right_of_a_right_to_left_word_puts_the_caret_before_its_first_letter()
    {
        string? confirmed = null;
        Game.Stage.Root.Children.Add(new TextField("field", Theme.Field, maxLength: 20)
        {
            StartingText = () => "שלום",
            Confirmed = text => confirmed = text,
        });
        Game.Wait(0.1);
        var field = Game.Where("field");

        // The word stands at the right of the field, as its line reads from the right.
        var at = new SKPoint(field.Right - 8, field.MidY);
        // The right edge of a right-to-left line is index 0 of its string, so the letter typed
        // next comes first in the confirmed text.
        Game.Stage.Pointer.Down(at);
        Game.Stage.Pointer.Up(at);
        Game.Wait(0.1);
        Game.Type("א");
        Game.Press(Key.Enter);

        Assert.Equal("אשלום", confirmed);
    }

    // The arrows move the caret the way they point on the screen, through a right-to-left word as through a left-to-right one,
    // and a selection collapses to its end on the side they point to. Home and End keep to where the line is read from and to.
    [Theory]
    [InlineData("שלום", new[] { Key.Left }, "שלוםא")]
    [InlineData("שלום", new[] { Key.Right }, "אשלום")]
    [InlineData("שלום", new[] { Key.End, Key.Right }, "שלואם")]
    [InlineData("שלום", new[] { Key.Home, Key.Left, Key.Left }, "שלאום")]
    [InlineData("שלום", new[] { Key.Home, Key.Right }, "אשלום")]
    [InlineData("Go שלום", new[] { Key.Home, Key.Right, Key.Right, Key.Right, Key.Right, Key.Right }, "Go שלאום")]
    [InlineData("Go שלום", new[] { Key.End, Key.Right }, "Go שלואם")]
    [InlineData("Go שלום", new[] { Key.End, Key.Left }, "Goא שלום")]
    [InlineData("Go", new[] { Key.Home, Key.Right }, "Gאo")]
    public void The_arrows_move_the_caret_the_way_they_point(string text, Key[] keys, string typed)
    {
        string? confirmed = null;
        Game.Stage.Root.Children.Add(new TextField("field", Theme.Field, maxLength: 20)
        {
            StartingText = () => text,
            Confirmed = each => confirmed = each,
        });
        Game.Wait(0.1);

        // Five presses of Right from Home in the mixed text: three pass "Go ", and two more enter
        // the Hebrew word from its left edge, which is its end, and pass its last two letters. The
        // typed letter lands at index 5.
        foreach (var key in keys) Game.Press(key);
        Game.Type("א");
        Game.Press(Key.Enter);

        Assert.Equal(typed, confirmed);
    }

    [Fact]
    public void A_line_too_long_for_its_field_scrolls_to_keep_the_caret_in_sight()
    {
        // A single char that is drawn very wide: twenty of them stay within maxLength and still
        // overflow the field.
        var name = string.Concat(Enumerable.Repeat("﷽", 20));
        string? confirmed = null;
        Game.Stage.Root.Children.Add(new TextField("field", Theme.Field, maxLength: 20)
        {
            StartingText = () => name,
            Confirmed = text => confirmed = text,
        });
        Game.Wait(0.1);
        using var end = FieldPicture();

        Game.Press(Key.Home);
        using var start = FieldPicture();
        Game.AssertLegible();
        // Deletes the first char only if Home really took the caret to the start, as the confirmed
        // text then shows.
        Game.Press(Key.Delete);
        Game.Press(Key.Enter);

        Assert.Equal(name[1..], confirmed);
        // Differences of up to 40 in a colour byte are ignored, so that slight changes in
        // smoothing do not count. More than a twentieth of the bytes must differ, which asks for
        // more than a caret that moved.
        var moved = start.Bytes.Zip(end.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 40);
        Assert.True(moved > start.Bytes.Length / 20, $"{moved} of {start.Bytes.Length}");

        SKBitmap FieldPicture()
        {
            // The bitmap has pixels of its own, so it outlives the two images disposed here; the
            // caller disposes it.
            using var shot = Game.Shot();
            using var part = shot.Subset(SKRectI.Round(Game.Where("field")));
            return SKBitmap.FromImage(part);
        }
    }
}
