/*
 * Checks how the three upgrade lists open, reveal their rows and stay readable. OpenList.Of writes
 * the save before the game starts and then opens the menu and picks a tab, so a test's levels must
 * be given in its arrange step. What follows is read from the screen by names built from the list
 * and the row.
 */
using Velcastra.Game.Upgrades;

namespace Velcastra.Tests.Upgrades;

public class ListTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    public void The_menu_reopens_the_last_list_and_counts_its_presses_from_level_two(int level, int counted)
    {
        // OpenList.Of has pressed the menu once already, so with the press below level two counts
        // 2, while level one counts none.
        using var game = OpenList.Of("operations", save => save[CoreKeys.Level] = level);

        game.Click("lists.close");
        game.Click("main.menu");

        Assert.Equal([Panel.Operations], UpgradeMenu.Lists.Where(game.Game.Panels.IsOpen));
        Assert.Equal(counted, game.Save[UpgradeKeys.MenuPresses]);
    }

    /// <summary>
    /// Territories 0 and 1 at level three open nothing; with 2 they open 3 to 5. For staff, row 2
    /// alone is enough. Operations 1 to 3 open nothing while row 0 is at two.
    /// </summary>
    [Theory]
    [InlineData("territories", "territoriesLevel", new[] { 0, 1 }, new[] { 0, 1, 2 }, 26)]
    [InlineData("territories", "territoriesLevel", new[] { 0, 1, 2 }, new[] { 0, 1, 2, 3, 4, 5 }, 23)]
    [InlineData("territories", "territoriesLevel", new[] { 24, 25, 26 }, new[] { 0, 1, 2, 27, 28 }, 24)]
    [InlineData("staff", "reputationLevel", new[] { 2 }, new[] { 0, 1, 2, 3, 4, 5 }, 23)]
    [InlineData("operations", "operationsLevel", new[] { 1, 2, 3 }, new[] { 0, 1, 2, 3 }, 24)]
    [InlineData("operations", "operationsLevel", new[] { 24, 25, 26, 27 }, new[] { 0, 1, 2, 3, 28 }, 24)]
    public void A_group_is_revealed_by_its_own_gate(string list, string levelKey, int[] atLevelThree, int[] revealed, int placeholders)
    {
        using var game = OpenList.Of(list, save =>
        {
            // Rows outside the gate get level two, one short of what opens a group.
            for (var row = 0; row < 29; row++) save[new AmountKey(levelKey + row)] = atLevelThree.Contains(row) ? 3 : 2;
        });

        Assert.Equal(revealed, Enumerable.Range(0, 29).Where(row => game.Shown($"{list}.buy.{row}")));
        Assert.Equal(placeholders, Enumerable.Range(0, 29).Count(row => game.Shown($"{list}.hidden.{row}")));
        // The hint stays until the last row, 28, is revealed.
        Assert.Equal(!revealed.Contains(28), game.Shown($"{list}.hint"));
    }

    [Theory]
    [InlineData("territories")]
    [InlineData("staff")]
    [InlineData("operations")]
    public void Every_row_has_its_picture_and_legible_texts(string list)
    {
        // With RevealsRows off the list can be scrolled through to row 28 without its gates, and
        // level 1234 gives a long number to fit.
        using var game = OpenList.Of(list, save => (save[UpgradeKeys.RevealsRows], save[TerritoryKeys.Level(0)]) = (false, 1234));
        game.Wait(0.3);

        while (game.Where($"{list}.buy.28").Bottom > game.Where($"{list}.list").Bottom)
        {
            game.AssertLegible();
            game.Drag($"{list}.list", 0, -1000);
        }

        // The loop ends as soon as the last row is in view, before that screen was checked.
        game.AssertLegible();
    }
}
