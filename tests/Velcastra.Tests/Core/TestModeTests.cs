/*
 * Compares an ordinary game with one whose device is in test mode: only the latter shows the
 * button for free cash. The grant is added to the starting 10000 and leaves the stored level
 * progress at 0.
 */
namespace Velcastra.Tests.Core;

public class TestModeTests
{
    [Fact]
    public void Only_test_mode_offers_the_cash_grant_which_counts_toward_no_level()
    {
        using var ordinary = TestGame.Returning();
        using var game = TestGame.Returning(device: TestGame.Phone with { IsTestMode = true });

        game.AssertLegible();
        game.Click("test.cash");

        Assert.False(ordinary.Shown("test.cash"));
        Assert.Equal(("90000000000000000000000000000010000", "0"), (game.Get("gamescore")?.Text, game.Get("levelindicate")?.Text));
    }
}
