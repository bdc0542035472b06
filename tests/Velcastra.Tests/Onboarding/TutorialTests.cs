/*
 * Plays the tutorial as a player meets it: from the first launch to the end, by skipping, by
 * replaying it later, and through the name and founder steps opened from elsewhere. The tests
 * click controls by id, let game time pass where a step needs it, and compare the saved numbers
 * and the controls on offer. Undimmed reads real pixels to see what the tutorial leaves lit.
 */
using SkiaSharp;
using Velcastra.Ui.Input;

namespace Velcastra.Tests.Onboarding;

public class TutorialTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(768, 1024)]
    public void A_first_launch_leads_from_the_language_to_the_first_collect(int width, int height)
    {
        using var game = TestGame.New(TestGame.Phone with { Screen = new(width, height) });

        Press("language.close");
        Press("tutorial.nameOk");
        // Confirming without a name saves nothing and leads to a notice, which has to be dismissed
        // before typing.
        Assert.Null(game.Get("playername"));
        Press("tutorial.noNameOk");
        game.Type("Nimbus");
        Press("tutorial.nameOk");
        Assert.Equal([1, 0], game.Numbers("male", "female"));
        Press("tutorial.female");
        Press("tutorial.next");
        Press("tutorial.next");

        // Two taps are not enough to send the hand away; the third, pressed below, does.
        game.Click("main.product", 2);
        game.Wait(1);
        Assert.True(game.Shown("tutorial.hand"));
        Assert.False(game.Shown("main.menu"));
        Press("main.product");
        game.Wait(0.3);
        Assert.False(game.Shown("tutorial.hand"));

        string[] subjects = ["tutorial.menu", "territories.buy.0", "staff.buy.0", "operations.buy.0", "tutorial.storage", "main.level"];
        foreach (var subject in subjects)
        {
            game.Wait(0.2);
            // The company name is sampled as well because it must be dark at each step: if nothing
            // were dimmed, both ids would come back and the comparison would fail.
            Assert.Equal([subject], Undimmed(game, subject, "main.company"));
            Assert.All(game.Controls(), id => Assert.StartsWith("tutorial.", id));
            Press("tutorial.next");
        }

        Assert.Equal([1, 1, 0, 1], game.Numbers("didtutorialfinish", "tutorialHand", "male", "female"));
        // The wait at the end lasts between 1.9 and 2 seconds: its text still shows at the first,
        // and the menu answers at the second.
        game.Wait(1.9);
        Assert.True(game.Shown("waiting.text"));
        game.Wait(0.1);
        Press("main.menu");
        Assert.True(game.Game.Panels.IsOpen(Panel.Territories));

        game.Restart(secondsAway: 1800);
        Press("main.storage");
        Press("storage.collect");
        Assert.Equal(("Nimbus", "$ 10,033"), (game.Text("main.company"), game.Text("main.cash")));

        // Checks legibility before the click, so each screen passed on the way is examined, not
        // just the last.
        void Press(string id)
        {
            game.AssertLegible();
            game.Click(id);
        }
    }

    [Fact]
    public void Skipping_asks_first_and_leaves_no_step_to_come()
    {
        using var game = TestGame.New();
        game.Click("language.close");
        game.Type("Nimbus");
        game.Press(Key.Enter);
        game.Click("tutorial.next", 2);

        game.Click("tutorial.skip");
        game.AssertLegible();
        game.Click("tutorial.skipNo");
        Assert.False(game.Game.Tutorial.IsFinished);
        game.Click("tutorial.skip");
        game.Click("tutorial.skipYes");
        game.Wait(2);
        // Five taps are more than the three of the full tutorial, so a tap step left behind by the
        // skip would show its hand here.
        game.Click("main.product", 5);
        game.Wait(1);

        Assert.Equal([1, 1], game.Numbers("didtutorialfinish", "tutorialHand"));
        Assert.False(game.Shown("tutorial.hand"));
        Assert.Contains("main.menu", game.Controls());
    }

    /// <summary>
    /// A replay from the settings records 1 under tutorialPopUpClick, while the way through the
    /// storage popup leaves that key unset, hence null.
    /// </summary>
    [Theory]
    [InlineData("main.settings", "settings.tutorial", 1)]
    [InlineData("test.storageUnlocked", "storage.unlockedOk", null)]
    public void The_welcome_only_closes_for_a_player_who_has_finished(string opener, string leadsToWelcome, int? replayed)
    {
        using var game = TestGame.Returning(device: TestGame.Phone with { IsTestMode = true });

        game.Click(opener);
        game.AssertLegible();
        game.Click(leadsToWelcome);
        game.Wait(0.3);
        Assert.Equal(["tutorial.next"], game.Controls());
        game.Click("tutorial.next");
        game.Wait(1);

        Assert.False(game.Shown("tutorial.hand"));
        Assert.Contains("main.menu", game.Controls());
        Assert.Equal(replayed, game.Get("tutorialPopUpClick")?.Number);
    }

    [Fact]
    public void Steps_that_come_after_the_end_bring_no_second_wait()
    {
        // The save has its tutorial taps not yet done although the player is a returning one, so
        // the remaining steps open by themselves.
        using var game = TestGame.Returning(save => (save[CoreKeys.TutorialTapsDone], save[CoreKeys.Cash]) = (false, 10_003));

        game.Wait(0.3);
        game.Click("tutorial.next", 6);

        // Nothing waits between the sixth click and this check, so a further waiting period would
        // keep the menu away and fail it.
        Assert.Contains("main.menu", game.Controls());
    }

    /// <summary>
    /// A lone space is a valid name, markup and braces are kept as plain text, and a tab is
    /// dropped. The long name is cut after the joined emoji, which must stay whole.
    /// </summary>
    [Theory]
    [InlineData(" ", " ")]
    [InlineData("<b>\"Ünï\"\t{0}</b>", "<b>\"Ünï\"{0}</b>")]
    [InlineData("星星星星星星星星星星星星星星星星星星星👩‍🚀xyz", "星星星星星星星星星星星星星星星星星星星👩‍🚀")]
    public void Pressing_the_name_renames_the_company_and_leaves_the_founder_alone(string typed, string kept)
    {
        using var game = TestGame.Returning();

        game.Click("main.company");
        Assert.Equal("Nimbus Mobile", game.Text("tutorial.name"));
        game.Type(typed);
        game.Click("tutorial.nameOk");

        Assert.Equal((kept, kept), (game.Text("main.company"), game.Get("playername")?.Text));
        Assert.False(game.Game.Panels.AnyPopupOpen);
    }

    [Fact]
    public void Changing_the_founder_later_returns_to_the_staff_popup_without_a_welcome()
    {
        using var game = TestGame.Returning();

        string[] clicks = ["main.menu", "lists.tab.staff", "staff.edit.0", "staffInfo.founder", "tutorial.female", "tutorial.next"];
        foreach (var id in clicks) game.Click(id);

        Assert.Equal([0, 1], game.Numbers("male", "female"));
        Assert.Contains("staffInfo.ok", game.Controls());
    }

    /// <summary>
    /// Returns the ids that are lit, in the order given. An area counts as lit when any pixel along
    /// its middle row has a green value above 120, so light text on a dark ground is enough.
    /// </summary>
    private static List<string> Undimmed(TestGame game, params string[] ids)
    {
        using var shot = game.Shot();
        using var pixels = SKBitmap.FromImage(shot);
        return [.. ids.Where(id => IsBright(game.Where(id)))];

        bool IsBright(SKRect area) =>
            Enumerable.Range((int)area.Left, (int)area.Width).Any(x => pixels.GetPixel(x, (int)area.MidY).Green > 120);
    }
}
