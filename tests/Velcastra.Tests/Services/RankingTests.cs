/*
 * Checks the ranking page, which sets the player among 60 rivals by cash. Each test puts an amount
 * in the wallet, opens the page through its control and reads ranks by control id.
 */
namespace Velcastra.Tests.Services;

public class RankingTests
{
    [Theory]
    [InlineData("249999", 61)]
    [InlineData("250000", 60)]
    [InlineData("77099999999", 12)]
    [InlineData("77100000000", 11)]
    [InlineData("1000000000000000", 10)]
    [InlineData("820100000000000000000000000000000000000000000000", 1)]
    public void The_cash_puts_the_player_between_the_rivals_and_in_sight(string cash, int rank)
    {
        using var game = TestGame.Returning();
        game.Game.Wallet.Cash = BigAmount.Parse(cash);

        game.Click("main.ranking");

        // List order here is arbitrary; the next assertion sorts by Top, so ranks must read 1 to
        // 61 down the screen.
        string[] rows = [.. Enumerable.Range(0, 60).Select(row => $"ranking.rivalRank.{row}"), "ranking.playerRank"];
        Assert.Equal($"# {rank}", game.Text("ranking.playerRank"));
        Assert.Equal(Enumerable.Range(1, 61).Select(place => $"# {place}"), rows.OrderBy(id => game.Where(id).Top).Select(game.Text));
        Assert.True(game.Where("ranking.list").Contains(game.Where("ranking.playerRank")));
        game.AssertLegible();
    }

    [Fact]
    public void The_place_changes_only_on_the_tab_and_only_an_opening_is_reported()
    {
        using var game = TestGame.Returning();
        game.Click("main.ranking");

        // The score follows the wallet at once, but the rank stays 61 until the tab is pressed.
        game.Game.Wallet.Cash = 1_234_567;
        game.Wait(0.5);
        Assert.Equal(("# 61", "1.23M"), (game.Text("ranking.playerRank"), game.Text("ranking.playerScore")));

        game.Click("ranking.tab");
        Assert.Equal("# 58", game.Text("ranking.playerRank"));

        game.Click("main.ranking");
        game.Click("ranking.close");
        game.Click("main.ranking");
        // Three presses of main.ranking give two events, because the second comes while the page
        // is already open.
        Assert.Equal(2, game.TakeEvents().Count(name => name == "leaderboard.earth"));
    }
}
