/*
 * Raises a test game to chosen levels and checks what each level's gift adds to the save, what its
 * popup says and what a second copy adds. The broad check compares the amounts in Purses before
 * and after a gift, so a gain in a wrong purse fails as surely as a missing one. The other tests
 * cover several levels gained at once, a level gained before the claim, the tutorial, a prop
 * unlocked by video and the view after a claim. Each test starts its own game, so no state passes
 * between them.
 */
using Velcastra.Game.Progression;
using Velcastra.Tests.Office;

namespace Velcastra.Tests.Progression;

public class GiftTests
{
    /// <summary>
    /// Holdings returns its amounts in this order and Gains pairs the two by position, so a gain is
    /// reported under the right key only while both use this same list.
    /// </summary>
    private static readonly string[] Purses =
        ["totalspins", "perclick", "persecond", "perhour", "percapacity", "totalbongs", "wildcards", "gamescore", "territorytotal"];

    /// <summary>
    /// The first column lists levels that share a gift; together the rows name each level from 2 to
    /// 42 once. The doubled gain is the total after the second copy, not the extra: 5 then 10 means
    /// 5 more. Null marks a gift that cannot be doubled.
    /// </summary>
    [Theory]
    [InlineData("2 3 4 5 6 8 9 12 14 18 24 28 31 35 39", "totalspins", 1, null, "A free spin of the lucky wheel", null)]
    [InlineData("7 10 34", "perclick", 5, 10, "+5% income per tap", "+10% income per tap")]
    [InlineData("19", "perclick", 10, 20, "+10% income per tap", "+20% income per tap")]
    [InlineData("29", "perclick", 15, 30, "+15% income per tap", "+30% income per tap")]
    [InlineData("11 40", "persecond", 5, 10, "+5% income per second", "+10% income per second")]
    [InlineData("20", "persecond", 10, 20, "+10% income per second", "+20% income per second")]
    [InlineData("30", "persecond", 15, 30, "+15% income per second", "+30% income per second")]
    [InlineData("13", "perhour", 5, 10, "+5% production per hour", "+10% production per hour")]
    [InlineData("22", "perhour", 10, 20, "+10% production per hour", "+20% production per hour")]
    [InlineData("32 38", "perhour", 15, 30, "+15% production per hour", "+30% production per hour")]
    [InlineData("16", "percapacity", 5, 10, "+5% storage capacity", "+10% storage capacity")]
    [InlineData("26", "percapacity", 10, 20, "+10% storage capacity", "+20% storage capacity")]
    [InlineData("36", "percapacity", 15, 30, "+15% storage capacity", "+30% storage capacity")]
    [InlineData("21", "totalbongs", 2, 4, "+2 prestige points", "+4 prestige points")]
    [InlineData("33", "totalbongs", 3, 6, "+3 prestige points", "+6 prestige points")]
    [InlineData("27", "wildcards", 2, 4, "+2 wildcards", "+4 wildcards")]
    [InlineData("41", "wildcards", 3, 6, "+3 wildcards", "+6 wildcards")]
    [InlineData("17 23 37", "gamescore", 100, 300, "Your cash ×2", "Your cash ×4")]
    [InlineData("15 25 42", "territorytotal", 100, 300, "Income per second ×2", "Income per second ×4")]
    public void A_gift_is_what_its_text_says_and_is_doubled_only_once(
        string levels, string purse, int gain, int? doubledGain, string text, string? doubledText)
    {
        foreach (var level in levels.Split(' ').Select(int.Parse))
        {
            // Each level gets a game of its own, so gains and popups of one level cannot leak into
            // the next.
            using var game = TestGame.Returning(save =>
            {
                // With 100 in hand, a gain of 100 is the promised ×2 and a gain of 300 the ×4.
                save[CoreKeys.Cash] = save[CoreKeys.IncomePerSecond] = 100;
                // Rising to a level also hands out the gifts passed on the way. Marking the lower
                // ones as granted and settled leaves just one to measure: for level 7, levels 2 to
                // 6 are marked.
                for (var lower = 2; lower < level; lower++)
                    save[LevelKeys.GiftGranted(lower)] = save[LevelKeys.SecondCopySettled(lower)] = true;
            });
            var before = Holdings(game);

            game.RiseTo(level);
            game.AssertLegible();
            Assert.Equal([(purse, gain)], Gains());
            Assert.Equal((text, doubledGain is not null), (game.Text("gift.text"), game.Shown("gift.double")));

            game.Game.GiftPrompt.GrantDouble();
            // The repeated call must add nothing. For a free spin even the first call must add
            // nothing, which is why the expected gain falls back to the single one.
            game.Game.GiftPrompt.GrantDouble();
            Assert.Equal([(purse, doubledGain ?? gain)], Gains());
            Assert.Equal((doubledText ?? text, false), (game.Text("gift.text"), game.Shown("gift.double")));

            // Every call reads the game afresh and subtracts the earlier holdings. Purses without
            // a change are dropped, so comparing with a one-item list also proves that no other
            // purse moved.
            IEnumerable<(string, int)> Gains() =>
                Purses.Zip(Holdings(game).Zip(before, (now, then) => now - then)).Where(change => change.Second != 0);
        }
    }

    [Fact]
    public void Levels_passed_over_give_their_gifts_from_the_highest_down_and_a_claim_declines_their_second_copies()
    {
        using var game = TestGame.Returning();
        var wheelOffers = 0;
        game.Game.Spins.Offered += () => wheelOffers++;
        game.Game.UpgradeMenu.Open(Panel.Staff);

        game.RiseTo(10);
        game.Click("gift.claim");
        // Seven spins were gained, yet the wheel is offered once. The claim also leads to the
        // props and closes the staff panel that was open.
        Assert.Equal((1, true, false), (wheelOffers, game.Shown("props.close"), game.Game.Panels.IsOpen(Panel.Staff)));
        // The claim has given up the second copies, so this call must leave the numbers below at
        // their single values, and they must still hold after the restart.
        game.Game.GiftPrompt.GrantDouble();
        game.Restart();

        string[] keys =
            ["totalspins", "perclick", "moneyperclickplusfive", "moneyperclickplusfiveone", "moneyperclickvalue", "tempCustBtn0"];
        // Levels 2 to 6, 8 and 9 give the 7 spins; levels 7 and 10 give 5% each, which makes the
        // 10.
        Assert.Equal([7, 10, 1, 1, 5, 1], keys.Select(key => game.Get(key)?.Number));
    }

    [Fact]
    public void A_second_level_up_before_the_claim_shows_its_own_gift_undoubled()
    {
        using var game = TestGame.Returning();
        game.RiseTo(10);
        game.Wait(1);
        game.Watch("gift.double");
        // The popup speaks for level 10 alone, but the video has doubled level 7 as well: 5% + 5%
        // becomes 20% in all.
        Assert.Equal(("+10% income per tap", "$ 1 + 20%"), (game.Text("gift.text"), game.Text("main.perTap")));

        game.RiseTo(11);

        Assert.Equal(("Marble bust", "+5% income per second"), (game.Text("gift.name"), game.Text("gift.text")));
        // Level 11 has a second copy of its own, so the button is back although the gift before it
        // was already doubled.
        Assert.True(game.Shown("gift.double"));
    }

    [Fact]
    public void During_the_tutorial_the_gift_comes_without_its_popup()
    {
        using var game = TestGame.Returning();
        game.Game.Panels.Open(Panel.Tutorial);

        game.RiseTo(2);

        Assert.False(game.Game.Panels.IsOpen(Panel.LevelGift));
        // The spin and the prop are in the save although no popup was there to be claimed.
        Assert.Equal((1, 1), (game.Get("totalspins")?.Number, game.Get("tempCustBtn0")?.Number));
    }

    [Fact]
    public void After_half_an_hour_a_video_unlocks_the_next_prop_whose_level_then_brings_nothing_more()
    {
        using var game = TestGame.Returning();
        // One second short of the 1800 that are needed, so the video is not offered yet; the wait
        // of 2.1 seconds below crosses the limit.
        game.Away(1799);
        game.Click("main.props");
        Assert.False(game.Shown("props.watch"));
        game.Click("props.close");
        game.Wait(2.1);
        game.Click("main.props");
        game.AssertLegible();

        game.Wait(1);
        game.Watch("props.watch");
        game.AssertLegible();
        Assert.Equal("Potted monstera", game.Text("props.unlocked.name"));
        Assert.Equal((true, false, "1"), (game.Shown("props.claimed.0"), game.Shown("props.claimed.1"), game.Text("main.level")));
        // The button's flag is off and the count is back at the full 1800 seconds, so the next
        // prop needs another half hour.
        Assert.Equal((0, 1800), (game.Get("customizeShowAdBtn")?.Number, game.Get("customizewatchadtimer")?.Number));
        game.Click("props.done");
        Assert.False(game.Shown("props.close"));

        game.RiseTo(2);
        Assert.False(game.Shown("gift.claim"));
        // Level 2 is worth one spin. A count of 1 after both the video and the level shows that it
        // was granted once.
        Assert.Equal(1, game.Game.Spins.Count);
    }

    [Fact]
    public void A_new_prop_brings_its_row_and_its_floor_into_view()
    {
        using var game = TestGame.Returning(save => save.Hire(1, 6));

        game.RiseTo(18);
        // Passing levels 2 to 18 brings ten free spins, which are taken away before the claim.
        game.Game.Spins.Count = 0;
        game.Click("gift.claim");
        game.AssertLegible();
        // Props are counted from 0 and begin at level 2, so level 18 has row 16.
        Assert.True(game.Where("props.list").Contains(game.Where("props.claimed.16")));
        game.Click("props.close");

        Assert.True(game.IsInView(floor: 3));
    }

    /// <summary>
    /// Some amounts are saved as text and others as numbers, so both forms are read, and a key not
    /// yet saved counts as 0. Text must fit an int, which holds for the small sums used here.
    /// </summary>
    private static int[] Holdings(TestGame game) =>
        [.. Purses.Select(key => game.Get(key) is { IsText: true } amount ? int.Parse(amount.Text) : game.Get(key)?.Number ?? 0)];
}
