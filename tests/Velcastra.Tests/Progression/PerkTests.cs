/*
 * Buys perks with prestige points through the menu and its question, and checks prices,
 * percentages, events and the effect on the save. WithPerksOpen brings each test to the open menu
 * with a given number of points. A purchase takes two steps, choosing a perk and saying yes, and
 * the second test changes the choice or the points between them.
 */
using Velcastra.Game.Progression;
using Velcastra.Game.Upgrades;

namespace Velcastra.Tests.Progression;

public class PerkTests
{
    [Theory]
    [InlineData(0, '+', "perclick", "20")]
    [InlineData(1, '+', "percapacity", "20")]
    [InlineData(2, '+', "perhour", "20")]
    [InlineData(3, '+', "persecond", "20")]
    [InlineData(4, '-', "territoriesPrice0", "168")]
    [InlineData(5, '-', "reputationPrice5", "96000000")]
    [InlineData(6, '-', "operationsPrice0", "107")]
    public void Fifty_points_take_a_perk_to_its_top_and_it_works_at_once(int perk, char sign, string key, string value)
    {
        using var game = WithPerksOpen(points: 99);
        game.Save[TerritoryKeys.Level(0)] = 3;
        Assert.Equal($"{sign} 0% -------> {sign} 5%", game.Text($"perks.percent.{perk}"));

        for (var level = 1; level <= 4; level++)
        {
            // The four levels cost 5, 10, 15 and 20 points, 50 in all, and each adds 5%.
            Assert.Equal($"{5 * level}", game.Text($"perks.buy.{perk}"));
            game.Click($"perks.buy.{perk}");
            game.AssertLegible();
            game.Click("perks.yes");
            // Perks are numbered from 0 in the menu but from 1 in the events.
            Assert.Equal([$"prestigemenu_{perk + 1}.earth_lvl_{level}"], game.TakeEvents());
        }

        game.Click($"perks.buy.{perk}");
        // The 49 points left are more than any price paid so far, so the question stays away
        // because the perk is at its top, not for want of points.
        Assert.False(game.Shown("perks.yes"));
        Assert.Equal(("49", $"{sign} 20%"), (game.Text("perks.points"), game.Text($"perks.percent.{perk}")));
        // Prices are saved as text and bonuses as numbers, so the form of the value decides how it
        // is read.
        Assert.Equal(value, game.Get(key) is { IsText: true } price ? price.Text : $"{game.Get(key)?.Number}");
    }

    [Fact]
    public void Only_the_perk_asked_about_last_is_bought_and_only_with_points_in_hand()
    {
        using var game = WithPerksOpen(points: 5);
        var perks = game.Game.Perks;

        game.Click("perks.buy.0");
        game.Click("perks.no");
        game.Click("perks.buy.1");
        // This choice replaces the perk asked about by the click before, so the yes buys
        // Production and spends all 5 points.
        perks.Select(Perk.Production);
        game.Click("perks.yes");
        // With no points left, the click brings a notice to be dismissed instead of the question.
        game.Click("perks.buy.0");
        game.AssertLegible();
        game.Click("perks.ok");

        perks.Points = 5;
        game.Click("perks.buy.0");
        // The points drop while the question is open. The yes must check them again: it buys
        // nothing and leaves the 4 untouched.
        perks.Points = 4;
        game.Click("perks.yes");

        Assert.Equal([0, 0, 1, 0, 0, 0, 0], Enum.GetValues<Perk>().Select(perks.LevelOf));
        Assert.Equal(4, perks.Points);
    }

    /// <summary>
    /// The perks button is hidden until a prestige has happened. The mark is set while the game
    /// runs, so the button must appear without a new launch. The caller has to dispose the game
    /// returned.
    /// </summary>
    private static TestGame WithPerksOpen(int points)
    {
        var game = TestGame.Returning(save => save[PrestigeKeys.Points] = points);
        Assert.False(game.Shown("main.perks"));
        game.Save[PrestigeKeys.HasHappened] = true;
        game.Click("main.perks");
        return game;
    }
}
