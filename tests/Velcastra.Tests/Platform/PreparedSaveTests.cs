/*
 * Copies the named prepared save into a fresh game, launches it and checks that the main screen
 * shows and that the counts of its stage are right.
 */
using Velcastra.Dev.Driving;
using Velcastra.Game.Upgrades;

namespace Velcastra.Tests.Platform;

public class PreparedSaveTests
{
    [Theory]
    [InlineData("early", 1, 1, 2, 1)]
    [InlineData("middle", 15, 2, 14, 9)]
    [InlineData("late", 41, 10, 29, 29)]
    public void A_prepared_save_opens_on_the_main_screen_at_its_stage(string name, int level, int companies, int territories, int staff)
    {
        using var game = new TestGame();
        PreparedSave.All.Single(save => save.Name == name).CopyTo(game);
        game.Launch();

        Assert.Contains("main.product", game.Controls());
        Assert.Equal((level, companies), (game.Game.Company.Level, game.Game.Prestige.Count));
        // A territory counts only when the phones have a picture for it.
        Assert.Equal(territories, Territory.All.Count(territory => game.Game.Phones.PictureOf(territory) is not null));
        Assert.Equal(staff, StaffRole.All.Count(game.Game.Staff.IsHired));
    }
}
