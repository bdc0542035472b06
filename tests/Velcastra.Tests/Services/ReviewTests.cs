/*
 * Checks when the review question comes up and what its answers lead to. After builds a returning
 * player with a stored press count and level, and the tests then read the controls, opened links
 * and saved counters.
 */
using Velcastra.Game.Upgrades;

namespace Velcastra.Tests.Services;

public class ReviewTests
{
    [Theory]
    [InlineData(15, 2, true)]
    [InlineData(14, 2, false)]
    [InlineData(15, 1, false)]
    public void It_waits_for_level_two_and_the_fifteenth_press_of_the_menu(int presses, int level, bool asks)
    {
        using var game = After(presses, level);

        Assert.Equal(asks, game.Shown("review.yes"));
        // Asking uses the presses up and sets the count to 0; otherwise the count stays as stored.
        Assert.Equal(asks ? 0 : presses, game.Get("menuclickCount")?.Number);
    }

    /// <summary>
    /// The third row answers review.notSure twice, so the same id must be offered again on the
    /// follow-up question.
    /// </summary>
    [Theory]
    [InlineData(true, "review.yes")]
    [InlineData(false, "review.no")]
    [InlineData(false, "review.notSure", "review.notSure")]
    [InlineData(false, "review.notSure", "review.feedback")]
    public void Only_a_yes_leads_to_the_store_and_ends_the_asking(bool rates, params string[] answers)
    {
        using var game = After(presses: 15, level: 2);

        foreach (var answer in answers)
        {
            game.AssertLegible();
            game.Click(answer);
        }

        game.Wait(0.2);
        Assert.False(game.Shown("review.text"));
        Assert.Equal(rates, game.Desktop.OpenedLinks.Contains("https://store.example/"));
        Assert.Equal(rates ? 2 : 0, game.Get("reviewgamelaunchoffer")?.Number);

        // A full count is stored again, which brings the question back unless the player has
        // rated.
        game.Save[UpgradeKeys.MenuPresses] = 15;
        game.Wait(0.3);
        Assert.Equal(!rates, game.Shown("review.yes"));
    }

    private static TestGame After(int presses, int level)
    {
        var game = TestGame.Returning(config: """{ "links": { "rate": { "android": "https://store.example/" } } }""");
        (game.Save[UpgradeKeys.MenuPresses], game.Save[CoreKeys.Level]) = (presses, level);
        // The saved values are changed in a running game, so it needs some updates to notice them.
        game.Wait(0.3);
        return game;
    }
}
