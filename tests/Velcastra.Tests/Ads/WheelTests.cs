/*
 * Checks the prize wheel from the ticket to the paid prize: forced first spin, segments, doubling,
 * kills and leaving. A spin pays into the wallet as soon as the wheel stops, and wheel.claim only
 * moves on to the next spin or closes the wheel. The tests therefore read the cash before they
 * claim, and wait about a second after SpinWheel until the claim button can be used.
 */
using Velcastra.Game.Progression;

namespace Velcastra.Tests.Ads;

public class WheelTests
{
    [Fact]
    public void The_first_spin_cannot_be_declined_pays_15K_and_ends_with_the_review_prompt()
    {
        using var game = AdGame.Start();
        game.RiseTo(2);
        game.Click("gift.claim");
        game.AssertLegible();
        // With wheel.spin as the only control there is no way to close the wheel on this first
        // spin.
        Assert.Equal(["wheel.spin"], game.Controls());

        game.SpinWheel();
        game.Wait(1.05);
        game.AssertLegible();
        Assert.Equal(["wheel.claim"], game.Controls());
        Assert.Equal(("15K", "$ 25,000", 2), (game.Text("wheel.prize"), game.Text("main.cash"), game.Number("playforonemillion")));
        // The claim button comes first and the offer to double follows within the next second.
        game.Wait(1);
        Assert.True(game.Shown("wheel.double"));

        game.Click("wheel.claim");
        Assert.Equal((false, true), (game.Shown("wheel.spin"), game.Game.Panels.IsOpen(Panel.Review)));
    }

    /// <summary>
    /// Each pair is the text under the pointer and the cash it pays. Before level 6 the sums are
    /// fixed; from then on they are shares of the 12,345 in cash, cut to whole dollars: 2% is 246.9
    /// and pays 246, 55% is 6789.75 and pays 6789, shown as 6.78K.
    /// </summary>
    [Theory]
    [InlineData(false, "500=500 2K=2000 100K=100000 500K=500000 15K=15000 1M=1000000 50K=50000 5K=5000 25K=25000")]
    [InlineData(true, "12.34K=12345 246=246 617=617 1.85K=1851 3.08K=3086 4.32K=4320 5.55K=5555 6.78K=6789 8.64K=8641")]
    public void Every_segment_pays_what_stands_under_the_pointer(bool atLevel6, string prizes)
    {
        using var game = AdGame.Start(arrange: save =>
        {
            (save[SpinKeys.Spins], save[CoreKeys.Cash], save[CoreKeys.NoAds]) = (60, 12_345, true);
            save[LevelKeys.Due(6)] = save[LevelKeys.GiftGranted(6)] = atLevel6;
        });
        var paid = new HashSet<string>();

        while (paid.Count < 9)
        {
            game.SpinWheel();
            paid.Add($"{game.Text("wheel.pointer")}={game.Game.Wallet.Cash - 12_345}");
            // Putting the cash back before the claim gives the next wheel the same shares, and the
            // difference above then holds one prize only.
            game.Game.Wallet.Cash = 12_345;
            game.Wait(1.05);
            game.Click("wheel.claim");
        }

        Assert.Equal(prizes.Split(' ').Order(), paid.Order());
    }

    [Fact]
    public void Doubling_pays_the_prize_just_won_and_the_next_spin_plays_for_the_new_cash()
    {
        using var game = AdGame.Start("main", arrange: save => (save[SpinKeys.Spins], save[LevelKeys.Due(6)]) = (2, true));
        // Read from the running game, because the saved 2 need not be the count after the launch.
        var spins = game.Game.Spins.Count;
        game.SpinWheel();
        game.Wait(2.1);

        game.Watch("wheel.double");

        // The 5.00K is the prize after doubling: 2,500 at first and 2,500 for the video, on top of
        // 10,000. The next wheel then offers the whole new cash of 15,000 as one of its segments.
        Assert.Equal(("5.00K", "$ 15,000"), (game.Text("wheel.prize"), game.Text("main.cash")));
        Assert.Equal(["wheel.claim"], game.Controls());
        game.Click("wheel.claim");
        Assert.Equal(($"{spins - 1}", "15000"), (game.Text("wheel.spins"), game.Get("spinwheel0")?.Text));
    }

    [Fact]
    public void A_kill_costs_no_ticket_while_the_wheel_turns_and_saves_none_once_it_has_paid()
    {
        using var game = AdGame.Start(arrange: save => save[SpinKeys.Spins] = 2);
        game.Click("wheel.spin");
        game.Wait(2);
        game.Kill();
        game.Launch();
        Assert.Equal(("2", "$ 10,000"), (game.Text("wheel.spins"), game.Text("main.cash")));

        game.SpinWheel();
        // This time the wheel has stopped, so the lost ticket and the paid prize must both have
        // been saved before the kill.
        game.Wait(0.3);
        game.Kill();
        game.Launch();

        Assert.Equal("1", game.Text("wheel.spins"));
        Assert.True(game.Game.Wallet.Cash > 10_000);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_forfeits_the_tickets_and_asks_for_a_review_only_the_first_time(bool ranOutBefore)
    {
        using var game = AdGame.Start(arrange: save =>
            (save[SpinKeys.Spins], save[SpinKeys.FirstSpin], save[SpinKeys.RanOut]) = (3, 2, ranOutBefore));

        game.Click("wheel.close");
        game.AssertLegible();
        // Saying no keeps all three tickets; only wheel.yes gives them up.
        game.Click("wheel.no");
        Assert.Equal("3", game.Text("wheel.spins"));
        game.Click("wheel.close");
        game.Click("wheel.yes");

        Assert.Equal((0, false), (game.Number("totalspins"), game.Shown("wheel.spin")));
        Assert.Equal(!ranOutBefore, game.Game.Panels.IsOpen(Panel.Review));
    }
}
