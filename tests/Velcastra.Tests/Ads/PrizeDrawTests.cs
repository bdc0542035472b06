/*
 * Checks the prize draw behind main.prize: which slots it puts on offer, what the cash prizes and
 * boosts pay, how long it rests after a win and when a new cycle begins. A test usually starts
 * from a save whose slot states Arrange writes from a digit string, moves the game on with clicks
 * and the clock, and reads the states back in the same form through Slots. WinPrize expects the
 * popup to be open already, so a click on main.prize comes before it.
 */
using Velcastra.Game.Ads;
using Velcastra.Game.Store;
using Velcastra.Tests.Missions;

namespace Velcastra.Tests.Ads;

// Slot states are written as nine digits: 0 free, 1 on offer, 2 used.
public class PrizeDrawTests
{
    /// <summary>
    /// Being free does not make a slot due. With 2 to 4 used and 1 free, the draw chooses between 1
    /// and 7; 5 and 6 wait until 1 to 4 are used, and 8 and 9 until 1 to 7 are. In the last row
    /// ownership rules out 1 and nothing else is due, so no offer comes.
    /// </summary>
    [Theory]
    [InlineData("000000000", false, "1 2 3 4")]
    [InlineData("000000000", true, "2 3 4")]
    [InlineData("220200000", false, "3")]
    [InlineData("022200000", false, "1 7")]
    [InlineData("222200000", false, "5 6 7")]
    [InlineData("222220200", false, "6")]
    [InlineData("222222200", false, "8 9")]
    [InlineData("022200200", true, "")]
    public void The_draw_offers_every_prize_that_is_due_and_no_other(string slots, bool ownsAutoClicker, string offers)
    {
        using var game = TestGame.Returning(save => save[PrizeKeys.AutoClickerOwned] = ownsAutoClicker);
        // A draw without an offer adds null, which sorts first and joins as empty text. The last
        // row therefore expects "", and a stray null among numbers would show as a leading space.
        var drawn = new SortedSet<int?>();

        for (var draw = 0; draw < 60; draw++)
        {
            // Draw changes the states, so they are put back before each round.
            Arrange(game.Save, slots);
            game.Game.PrizeSlots.Draw();
            drawn.Add(game.Game.PrizeSlots.OnOffer?.Number);
        }

        Assert.Equal(offers, string.Join(' ', drawn));
    }

    /// <summary>
    /// Slot 4 doubles the 999 in cash to 1998, while 5 to 9 add a fixed sum: 999 + 499 = 1498 for
    /// slot 5. Slots 8 and 9 keep coming back: after either is won, one of the two is on offer and
    /// the other free.
    /// </summary>
    [Theory]
    [InlineData("222100000", "Watch a video and double all your cash!", "×2", 1998, "^2222")]
    [InlineData("222210000", "Earn $ 499 for Watching!", "$ 499", 1498, "^22222")]
    [InlineData("222221000", "Earn $ 399 for Watching!", "$ 399", 1398, "222222100")]
    [InlineData("222222100", "Earn $ 299 for Watching!", "$ 299", 1298, "2222222(10|01)")]
    [InlineData("222222210", "Earn $ 199 for Watching!", "$ 199", 1198, "2222222(10|01)")]
    [InlineData("222222201", "Earn $ 99 for Watching!", "$ 99", 1098, "2222222(10|01)")]
    public void A_cash_prize_pays_what_the_popup_named(string slots, string offer, string reward, int cash, string slotsAfter)
    {
        using var game = With(slots, save => save[CoreKeys.Cash] = 999);

        game.Click("main.prize");
        Assert.Equal(offer, game.Text("prize.text"));
        WinPrize(game);

        Assert.Equal((reward, cash), (game.Text("videoReward.amount"), game.Game.Wallet.Cash));
        Assert.Matches(slotsAfter, Slots(game));
    }

    [Fact]
    public void The_first_prize_waits_across_a_kill_and_the_draw_rests_for_five_minutes()
    {
        using var game = AdGame.Start("main");
        game.Click("main.prize");
        WinPrize(game);
        game.Wait(0.3);

        game.Kill();
        game.Launch();
        Assert.True(game.Game.Panels.IsOpen(Panel.ShortAutoClickerOffer));
        game.Game.Panels.Close(Panel.ShortAutoClickerOffer);
        game.Game.StorePanel.Open(StoreFace.Store);
        game.TakeEvents();
        game.Game.PrizeDraw.Open();
        Assert.Equal(["magicball.earth", "watchanad.earth"], game.TakeEvents());
        game.Click("store.close");

        // 297 s leave the rest just short of its 300 s; the 4.5 s that follow pass the limit.
        game.Away(297);
        Assert.False(game.Shown("main.prize"));
        game.Wait(4.5);
        Assert.True(game.Shown("main.prize"));
    }

    [Theory]
    [InlineData("210000000", "main.perSecond", "main.perTap")]
    [InlineData("201000000", "main.perTap", "main.perSecond")]
    public void A_boost_won_twice_stays_at_25_points_and_ends_two_hours_after_the_second(string slots, string boosted, string other)
    {
        using var game = With(slots);
        for (var win = 0; win < 2; win++)
        {
            // The win before this used the slot up, so it has to be put on offer again.
            Arrange(game.Save, slots);
            game.Click("main.prize");
            WinPrize(game);
            game.Click("videoReward.close");
            game.Away(3600);
            game.Game.Panels.Close(Panel.Storage);
            game.Wait(1);
        }

        // About 3601 s have passed since the second win, so 3590 more make 7191 of its 7200 s, and
        // the 20 s after that end the boost. Counted from the first win it would already be over.
        game.Restart(secondsAway: 3590);
        Assert.EndsWith(" + 25%", game.Text(boosted));
        Assert.DoesNotContain("%", game.Text(other));
        game.Restart(secondsAway: 20);
        Assert.DoesNotContain("%", game.Text(boosted));
    }

    /// <summary>
    /// Slot 1 starts the new cycle as used when the auto clicker is owned, and also on a phone with
    /// 1899 MB of memory.
    /// </summary>
    [Theory]
    [InlineData(4096, false, "^[01]{4}0{5}$")]
    [InlineData(1899, false, "^2[01]{3}0{5}$")]
    [InlineData(4096, true, "^2[01]{3}0{5}$")]
    public void After_twelve_hours_or_more_one_new_cycle_begins(int memory, bool ownsAutoClicker, string slots)
    {
        using var game = With("222222210", save => save[PrizeKeys.AutoClickerOwned] = ownsAutoClicker, memory);
        game.Restart(secondsAway: 43_190);
        Assert.Equal("222222210", Slots(game));

        // The two absences add up to 215,990 s, 10 s short of five periods of 43,200. Still only
        // one slot is on offer, and the timer stands at a full period instead of the 10 s left
        // over.
        game.Restart(secondsAway: 172_800);

        Assert.Matches(slots, Slots(game));
        Assert.Single(Slots(game), '1');
        Assert.Equal(43_200, game.Number("magicballTwelveAdtimer"));
    }

    [Fact]
    public void A_draw_left_without_an_offer_is_made_up_for_when_the_popup_opens()
    {
        using var game = With("122200200", save => save[PrizeKeys.AutoClickerOwned] = true);
        // Slot 1 held the offer, so retiring it leaves no 1 in the states. The popup then has 5
        // and 6 to draw from, as 7 is used.
        game.Game.PrizeSlots.RetireAutoClicker();
        Assert.Equal("222200200", Slots(game));

        game.Click("main.prize");

        Assert.Matches("2222(10|01)200", Slots(game));
    }

    [Fact]
    public void A_save_from_before_the_draw_gets_its_first_offer()
    {
        using var game = With("000000000", save => save[new IntKey("firsttime4rd")] = 0);

        Assert.Single(Slots(game), '1');
    }

    [Fact]
    public void The_video_completes_the_mission_that_asks_for_it()
    {
        using var game = MissionGame.At(13);
        game.Wait(1);

        game.Click("main.prize");
        WinPrize(game);

        Assert.Equal((1, 1), (game.Number("completedmission13task1"), game.Number("completed36")));
    }

    /// <summary>
    /// The extra arrangement runs after the slots are written and before the game starts, so it can
    /// override them.
    /// </summary>
    private static TestGame With(string slots, Action<SaveData>? arrange = null, int memory = 4096) =>
        AdGame.Start("main", device: TestGame.Phone with { MemoryMb = memory }, arrange: save =>
        {
            Arrange(save, slots);
            arrange?.Invoke(save);
        });

    private static void Arrange(SaveData save, string slots)
    {
        // Subtracting '0' turns the digit into its value, so '2' is saved as 2. The string needs a
        // digit for each slot number.
        foreach (var slot in PrizeSlot.All) save[slot.Key] = slots[slot.Number - 1] - '0';
    }

    /// <summary>
    /// Reads the states by literal key names and not through PrizeSlot, so a renamed key makes the
    /// tests fail.
    /// </summary>
    private static string Slots(TestGame game) =>
        string.Concat(Enumerable.Range(1, 9).Select(slot => game.Number($"magicnewrewardsystem{slot}")));

    private static void WinPrize(TestGame game)
    {
        game.AssertLegible();
        game.Watch("prize.watch");
    }
}
