/*
 * Checks on three screen shapes that the notice about a restored save and the deal popup, which
 * appear at the same launch, do not overlap. A first launch and quit leave a save to restore from
 * before one number is spoiled.
 */
namespace Velcastra.Tests.Store;

public sealed class DealNoticeTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(768, 1024)]
    [InlineData(1080, 2400)]
    public void The_restored_save_notice_stands_clear_of_the_deals_that_come_up_with_it(int width, int height)
    {
        using var game = new TestGame(TestGame.Phone with { Screen = new(width, height) });
        game.UseBuiltIn("deals");
        game.PrepareReturningPlayer();
        game.Edit(TestGame.KeepUndisturbed);
        // Brings the first page up at the next visit without further launches.
        game.Set("starterDealslaunch", new(2));
        game.Launch();
        game.Quit();
        game.Spoil("number-key", "gamescore");

        game.Visit();

        Assert.Equal("starterDeals", game.OpenPage());
        var (notice, card) = (game.Where("notice.text"), game.Stage.FrontPopup!.ContentBounds);
        Assert.False(notice.IntersectsWith(card), $"The notice at {notice} covers the card at {card}.");
        // Moving clear of the card must not push the notice off the screen.
        Assert.True(notice.Top >= 0 && notice.Bottom <= height);
    }
}
