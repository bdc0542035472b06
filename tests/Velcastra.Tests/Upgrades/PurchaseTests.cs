/*
 * Buys upgrades with known cash and compares the save, labels, events and open panels with sums
 * worked out by hand. Most tests click through a list opened by OpenList.Of; the designer's test
 * calls the territories directly, where it can count requests. Game.Saved joins the values of
 * several keys with spaces, so one string holds a whole result.
 */
using Velcastra.Game.Upgrades;

namespace Velcastra.Tests.Upgrades;

public class PurchaseTests
{
    /// <summary>
    /// The price doubles with each level: 26 and 52 use up the cash, and the third would cost 104.
    /// For that territory the levels bring 1 and 2, a total of 3, and the saved benefit is already
    /// the 3 that the next would bring.
    /// </summary>
    [Theory]
    [InlineData("territories", 0, 26 + 52, "territorytotal", "3 3 104", "+ 3 / sec", "T1")]
    [InlineData("operations", 0, 133 + 266, "totalhrs", "660 600 532", "600 / HR", "O1")]
    [InlineData("operations", 9, 120_000_000, "totalcapacity", "168000100 168000000 160000000", "168M / CAP", "O10")]
    [InlineData("operations", 12, 195_000_000_000, "totalhrs", "80000000060 100000000000 260000000000", "100B / HR", "13")]
    public void Exact_cash_buys_two_levels_and_a_third_is_refused(
        string list, int row, long cash, string total, string totalBenefitAndPrice, string label, string eventStem)
    {
        using var game = OpenList.Of(list, save => (save[CoreKeys.Cash], save[UpgradeKeys.RevealsRows]) = (cash, false));

        game.Click($"{list}.buy.{row}", times: 3);

        Assert.Equal("0 2", game.Saved("gamescore", $"{list}Level{row}"));
        Assert.Equal(totalBenefitAndPrice, game.Saved(total, $"{list}Benifit{row}", $"{list}Price{row}"));
        Assert.Equal(label, game.Text($"{list}.benefit.{row}"));
        // Two events for three clicks: the refused one reports no level.
        Assert.Equal([$"{eventStem}.earth.lvl_1", $"{eventStem}.earth.lvl_2"], game.TakeEvents());
        Assert.True(game.Shown("notEnoughCash.text"));
    }

    [Fact]
    public void A_refusal_says_what_is_missing_and_leads_to_the_store()
    {
        // The first staff price is 133, so exactly 1 is missing.
        using var game = OpenList.Of("staff", save => save[CoreKeys.Cash] = 132);

        game.Click("staff.buy.0");
        game.AssertLegible();
        Assert.Contains("$ 1 ", game.Text("notEnoughCash.text"));
        game.Click("notEnoughCash.store");

        Assert.Equal([Panel.Store], Enum.GetValues<Panel>().Where(game.Game.Panels.IsOpen));
        // The refusal took no cash and left the founder at the starting level, 1.
        Assert.Equal("132 1", game.Saved("gamescore", "reputationLevel0"));
    }

    [Fact]
    public void The_designer_is_called_by_the_first_purchase_ever_and_by_the_phone_of_an_owned_territory()
    {
        using var game = TestGame.Returning();
        var (territories, london, requests) = (game.Game.Territories, Territory.All[2], 0);
        game.Game.Phones.DesignRequested += _ => requests++;

        // London is not owned yet, so this press must request nothing. The one request counted
        // below comes from the first Buy, and the Buy after Reset adds none.
        territories.PressPhone(london);
        territories.Buy(london);
        territories.Reset();
        territories.Buy(london);
        Assert.Equal((1, 3), (requests, game.Get("ss_number")?.Number));

        territories.PressPhone(london);
        Assert.Equal((2, 1), (requests, territories.LevelOf(london)));
    }

    [Fact]
    public void A_discount_follows_the_level_and_outlasts_a_prestige_as_a_multiplied_income_does()
    {
        using var game = OpenList.Of("territories");
        game.Click("territories.buy.0", times: 3);
        game.Save[PerkKeys.Percent(Perk.TerritoryPrices)] = 10;

        // The discounted first price, 23.4, becomes 24 and doubles three times to 192. Three
        // levels bring 1 + 2 + 3 = 6 with 4 to come, and five times that gives 30 and 20.
        game.Game.Territories.Reprice();
        game.Game.Territories.MultiplyIncome(5);
        Assert.Equal("192 20 30", game.Saved("territoriesPrice0", "territoriesBenifit0", "territorytotal"));

        game.Game.Territories.Reset();
        // The level and total are gone, but the price starts from 24 and not 26, and the first
        // benefit is 5 and not 1.
        Assert.Equal("24 5 0", game.Saved("territoriesPrice0", "territoriesBenifit0", "territorytotal"));
    }
}
