/*
 * Checks how income reaches the cash: by tap, by tick, with a bonus, while away and with the quit
 * popup open. Each test starts a returning player's game, with 10,000 in cash unless the save is
 * edited, and compares the wallet, the save or the shown texts with sums worked out by hand.
 */
using Velcastra.Ui.Input;

namespace Velcastra.Tests.Core;

public class EarningTests
{
    /// <summary>
    /// The bonus is cut towards zero before it is added: 25% of 3 is 0.75 and adds 0, and -50% of 3
    /// is -1.5 and takes 1, leaving 2. Rounding down would leave 1.
    /// </summary>
    [Theory]
    [InlineData(3, 25, 3, "$ 3 + 25%")]
    [InlineData(3, -50, 2, "$ 3 - 50%")]
    [InlineData(5000, 10, 5500, "$ 5.00K + 10%")]
    public void A_tap_pays_the_rate_and_its_truncated_bonus_into_cash_and_both_meters(int rate, int percent, int paid, string label)
    {
        using var game = TestGame.Returning(save =>
        {
            (save[CoreKeys.IncomePerTap], save[CoreKeys.TapBonusPercent]) = (rate, percent);
            // Set beforehand so that the last assertion can show the tap clearing it.
            save[CoreKeys.RaidsBlocked] = true;
        });

        game.Click("main.product");

        Assert.Equal(label, game.Text("main.perTap"));
        Assert.Equal(Money.Cash(10_000 + paid), game.Text("main.cash"));
        Assert.Equal(paid, game.Save[CoreKeys.RaidMeter]);
        Assert.Equal(paid, game.Save[CoreKeys.LevelProgress]);
        Assert.False(game.Save[CoreKeys.RaidsBlocked]);
    }

    [Fact]
    public void A_doubled_income_pays_its_doubled_bonus_from_the_next_tick()
    {
        using var game = TestGame.Returning(save => (save[CoreKeys.IncomePerSecond], save[CoreKeys.SecondBonusPercent]) = (21, 50));
        game.Click("main.store");

        game.Click("store.item.8");
        // Read after the purchase, so whatever that did to the cash stays out of the sum.
        var cash = game.Game.Wallet.Cash;
        game.Wait(1);

        // The rate of 21 doubles to 42, and the 50% is taken of that, adding 21. Doubling a bonus
        // already truncated from 10.5 to 10 would add only 20.
        Assert.Equal(cash + 42 + 21, game.Game.Wallet.Cash);
        Assert.Equal("$ 42 + 50%", game.Text("main.perSecond"));
    }

    [Fact]
    public void From_a_million_on_the_next_level_check_slows_the_tick_to_four_seconds()
    {
        using var game = TestGame.Returning(save => (save[CoreKeys.Cash], save[CoreKeys.IncomePerSecond]) = (999_998, 1));

        game.Wait(9.9);
        // Six ticks of one second make 1,000,004. The next comes four seconds later, at ten, and
        // pays four at once, so slowing down costs the player nothing.
        Assert.Equal(1_000_004, game.Game.Wallet.Cash);
        game.Wait(0.1);
        Assert.Equal(1_000_008, game.Game.Wallet.Cash);
    }

    [Fact]
    public void Nothing_is_paid_per_second_while_away_or_asleep()
    {
        using var game = TestGame.Returning(save => save[CoreKeys.IncomePerSecond] = 1);

        game.Away(600);
        game.Clock.Pass(TimeSpan.FromMinutes(10));
        game.Wait(0.5);

        // Neither gap of ten minutes may add to the cash; only the storage gains from them.
        Assert.Equal(10_000, game.Game.Wallet.Cash);
        Assert.Equal(20, game.Game.Storage.Content);
    }

    [Fact]
    public void The_back_key_asks_first_and_its_popup_keeps_the_product_from_earning()
    {
        using var game = TestGame.Returning(device: TestGame.Phone with { Variant = StoreVariant.Ios });
        var product = game.Where("main.product");

        game.Press(Key.Escape);
        // The point was taken before the popup opened and lies just inside the product's upper
        // edge. A press there must earn nothing now.
        game.Stage.Pointer.Down(new(product.MidX, product.Top + 5));
        game.AssertLegible();
        Assert.Equal(["quit.yes", "quit.no"], game.Controls());
        game.Click("quit.no");
        game.Click("main.product");
        game.Press(Key.Escape);
        game.Click("quit.yes");

        Assert.False(game.IsRunning);
        // 10,000 plus 1 shows that only the click made after the popup was dismissed has paid.
        Assert.Equal("10001", game.Get("gamescore")?.Text);
    }
}
