using Velcastra.Screens;
using Velcastra.Ui.Input;
using Velcastra.Ui.Widgets;

namespace Velcastra.Tests.Ui;

/// <summary>What a field keeps of what is typed into it, counted in characters as a reader counts them.</summary>
public sealed class TypingTests : TextTests
{
    // Backspace takes back what a reader sees as the last character: a conjunct, an emoji, a Thai letter with its tone mark; after
    // the vowel sign of a consonant, it takes the sign alone, as a desktop's fields do.
    [Theory]
    [InlineData("क्ष", "")]
    [InlineData("स्त्र", "")]
    [InlineData("नमस्ते", "नमस्त")]
    [InlineData("कि", "क")]
    [InlineData("ខ្មែ", "ខ្ម")]
    [InlineData("ก้", "")]
    [InlineData("กิ", "ก")]
    [InlineData("👨‍👩‍👧‍👦", "")]
    [InlineData("Ba\u0301", "B")]
    public void Backspace_takes_back_the_last_character(string text, string left) => Assert.Equal(left, Typed(text, [Key.End, Key.Backspace]));

    // The arrows pass a conjunct whole, and the field's twenty are counted in them; and a Khmer syllable with a consonant stacked
    // under another, which Backspace takes apart letter by letter as it was typed, and Delete takes whole.
    [Theory]
    [InlineData("क्षमा", new[] { Key.Home, Key.Right }, "क्षxमा")]
    [InlineData("श्री", new[] { Key.End, Key.Left }, "xश्री")]
    [InlineData("ខ្មែរ", new[] { Key.End, Key.Left, Key.Left }, "xខ្មែរ")]
    [InlineData("ខ្មែរ", new[] { Key.Home, Key.Right }, "ខ្មែxរ")]
    [InlineData("ខ្មែរ", new[] { Key.End, Key.Backspace, Key.Backspace, Key.Backspace }, "ខ្x")]
    [InlineData("ខ្មែរ", new[] { Key.Home, Key.Delete }, "xរ")]
    public void The_arrows_step_over_a_whole_conjunct(string text, Key[] keys, string typed) => Assert.Equal(typed, Typed(text, keys, then: "x"));

    [Fact]
    public void Twenty_conjuncts_fit_a_name_of_twenty_characters() =>
        Assert.Equal(string.Concat(Enumerable.Repeat("क्ष", 20)), Typed(string.Concat(Enumerable.Repeat("क्ष", 21))));

    // A letter keeps four of the marks piled on it and the rest of the name goes on; an emoji of sixteen code units is kept whole.
    [Theory]
    [InlineData("ก\u0E49\u0E49\u0E49\u0E49\u0E49\u0E49\u0E38\u0E38 Phones", "ก\u0E49\u0E49\u0E49\u0E49 Phones")]
    [InlineData("e\u0301\u0302\u0303\u0304\u0305\u0306", "e\u0301\u0302\u0303\u0304")]
    [InlineData("🏴\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F go", "🏴\U000E0067\U000E0062\U000E0073\U000E0063\U000E0074\U000E007F go")]
    [InlineData("Vie\u0323\u0302t", "Vie\u0323\u0302t")]
    public void A_letter_keeps_a_few_marks_and_the_name_goes_on(string typed, string kept) => Assert.Equal(kept, Typed(typed));

    // Types the text into a new field that starts empty, presses the keys, types what comes then, and gives what Enter confirms.
    private string Typed(string text, Key[]? keys = null, string then = "")
    {
        string? confirmed = null;
        Game.Stage.Root.Children.Add(new TextField("field", Theme.Field, maxLength: Velcastra.Game.Core.Names.MaxLength) { Confirmed = each => confirmed = each });
        Game.Wait(0.1);
        Game.Type(text);
        foreach (var key in keys ?? []) Game.Press(key);
        if (then.Length > 0) Game.Type(then);
        Game.Press(Key.Enter);
        return confirmed ?? throw new InvalidOperationException("Enter confirmed nothing.");
    }
}
