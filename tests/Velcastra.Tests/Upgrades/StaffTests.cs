/*
 * Follows the staff chain, in which a role can be bought once the one before it is at its top
 * level, and the names given to its members. Purchases run through clicks or straight through the
 * game's Staff, and results are read from the wallet, the save and the income per tap. The name
 * tests go through the popup, where leaving the field must keep what was typed.
 */
using Velcastra.Game.Upgrades;
using Velcastra.Ui.Input;

namespace Velcastra.Tests.Upgrades;

public class StaffTests
{
    [Fact]
    public void The_founders_top_level_opens_the_next_role_and_survives_a_restart()
    {
        using var game = OpenList.Of("staff");

        // The founder is not at the top yet, so this press buys nothing and leaves no event. Of
        // the founder's three presses two buy, as that role starts at level one and ends at three.
        game.Click("staff.buy.1");
        game.Click("staff.buy.0", times: 3);
        Assert.Equal(["R1.earth.lvl_2", "R1.earth.lvl_3"], game.TakeEvents());
        Assert.Equal(("Completed", "10 / Click"), (game.Text("staff.benefit.0"), game.Text("staff.benefit.1")));
        game.Click("staff.buy.1", times: 2);
        game.Restart();

        // The terms are the founder's two prices and the next role's two; the refused presses cost
        // nothing.
        Assert.Equal(10_000 - 133 - 332 - 690 - 1380, game.Game.Wallet.Cash);
        Assert.Equal("- 3450 50 20", game.Saved("reputationPrice0", "reputationPrice1", "reputationBenifit1", "tatalreput"));
        Assert.Equal((2, 2), (game.Get("StudentClick")?.Number, game.Get("JunkieClick")?.Number));
    }

    [Fact]
    public void The_whole_chain_can_be_bought_and_after_a_prestige_nobody_is_introduced_again()
    {
        using var game = TestGame.Returning();
        var (staff, introduced, benefits) = (game.Game.Staff, 0, new List<string?>());
        game.Game.Wallet.Cash = BigAmount.Pow(10, 36);
        staff.Introduced += _ => introduced++;
        staff.Purchased += (role, _) => benefits.Add(staff.BenefitOf(role));

        // Four tries for each role are more than any can use, so the surplus ones are refused
        // without an event. The last nine benefits show it: three a role, with null once the top
        // is reached.
        foreach (var role in StaffRole.All.SelectMany(role => Enumerable.Repeat(role, 4))) staff.Buy(role);
        Assert.Equal(BigAmount.Pow(10, 28) * 5, game.Game.Income.PerTap.Amount);
        Assert.Equal(["200AD", "500AD", null, "2AE", "5AE", null, "20AE", "50AE", null], benefits[^9..]);
        staff.Reset();
        Assert.Equal("1 133 10ae", game.Saved("tatalreput", "reputationPrice0", "reputationBenifit28"));
        // Two purchases bring the founder to the top. Role 2 is then refused because role 1 has
        // not been bought, and role 1 raises a tap to 10. Introduced stays at 28, so Reset did not
        // make anyone new again.
        foreach (var row in new[] { 0, 0, 2, 1 }) staff.Buy(StaffRole.All[row]);

        Assert.Equal((28, 10), (introduced, game.Game.Income.PerTap.Amount));
    }

    /// <summary>
    /// Without the perk the founder's second price is 332, here 252, and role 1 asks 1380 and 3450,
    /// here 1324 and 1655. A founder with two purchases is complete and has "-" for a price. The
    /// last case is far beyond the range of a long.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, "252")]
    [InlineData(0, 2, 1, "-")]
    [InlineData(1, 1, 1, "1324")]
    [InlineData(1, 2, 1, "1655")]
    [InlineData(2, 0, 2, "13599")]
    [InlineData(5, 0, 4, "96000000")]
    [InlineData(19, 0, 1, "836000000000000000000000000")]
    public void The_price_perk_reprices_a_role_from_its_purchases(int row, int purchases, int perkLevel, string price)
    {
        using var game = TestGame.Returning(save =>
            (save[StaffKeys.Purchases(row)], save[PerkKeys.Level(Perk.StaffPrices)]) = (purchases, perkLevel));

        game.Game.Staff.Reprice();

        Assert.Equal(price, game.Saved($"reputationPrice{row}"));
    }

    /// <summary>
    /// Backspace clears the whole starting name, so an empty field falls back to "Leo" while a
    /// single space is kept. The third case loses its tab and is cut at twenty characters; its tags
    /// and braces stay plain text.
    /// </summary>
    [Theory]
    [InlineData("", "Leo")]
    [InlineData(" ", " ")]
    [InlineData("<b>\"O'Neil\"\t{0}</b> and more", "<b>\"O'Neil\"{0}</b> a")]
    public void Closing_the_popup_keeps_a_typed_name_unless_it_is_empty(string typed, string kept)
    {
        using var game = OpenList.Of("staff");

        // Another role's popup is opened first, so the name must go to the role opened last.
        game.Click("staff.edit.1");
        game.Click("staff.edit.0");
        game.Press(Key.Backspace);
        game.Type(typed);
        game.AssertLegible();
        game.Click("staffInfo.close");

        Assert.Equal((kept, kept), (game.Text("staff.title.0"), game.Saved("employeeinfoname0")));
    }

    [Fact]
    public void The_founder_has_a_name_for_each_gender()
    {
        using var game = OpenList.Of("staff");
        game.Click("staff.edit.0");
        game.Type("Max");

        // Enter was not pressed after "Max", so leaving for the founder's choice has to keep the
        // name.
        game.Click("staffInfo.founder");
        game.Game.Founder.Choose(Gender.Female);
        game.Game.Founder.CloseChoice();
        Assert.Equal("Nora", game.Text("staffInfo.name"));
        game.Type("Ada");
        game.Press(Key.Enter);

        // The two names lie under separate keys, so typing "Ada" did not overwrite "Max".
        Assert.Equal("Max Ada", game.Saved("employeeinfoname0", "employeeinfonameFEMALE"));
    }
}
