/*
 * Follows one developer from the purchase to the desk, both when new to the player and when
 * already introduced. ReadyToHire prepares a save in which that one purchase is possible,
 * HireDeveloper makes it through the menu, and the tests then check the presentation, the floor in
 * view and who speaks in the chat.
 */
using Velcastra.Game.Upgrades;

namespace Velcastra.Tests.Office;

public class WalkInTests
{
    private static readonly StaffRole Developer = StaffRole.All[17];

    /// <summary>
    /// Closing after 0.8 seconds comes before the card can be clicked and raises no arrival; after
    /// 3 seconds the card is there and raises one. The last number serves as both the expected card
    /// and the expected count.
    /// </summary>
    [Theory]
    [InlineData(0.8, "walkIn.close", 0)]
    [InlineData(3, "walkIn.card", 1)]
    public void A_first_hire_is_presented_and_then_appears_on_their_floor_after_the_smoke(double watched, string way, int confetti)
    {
        using var game = ReadyToHire();
        var arrivals = 0;
        game.Game.WalkIn.Arrived += () => arrivals++;

        HireDeveloper(game);
        game.Wait(watched);
        game.AssertLegible();
        Assert.Equal("Malik", game.Text("walkIn.name"));
        Assert.Equal(confetti == 1, game.Controls().Contains("walkIn.card"));

        game.Click(way);
        // The floor is in view by 0.45 seconds, but the person appears only between then and 0.5.
        game.Wait(0.45);
        Assert.True(game.IsInView(floor: 6));
        Assert.False(game.Shown("office.staff.17"));
        game.Wait(0.05);
        Assert.True(game.Shown("office.staff.17"));
        Assert.Equal(confetti, arrivals);
    }

    [Fact]
    public void Someone_hired_again_goes_straight_to_their_desk_and_a_prestige_returns_to_the_first_floor()
    {
        using var game = ReadyToHire(wasIntroduced: true);

        HireDeveloper(game);
        game.Click("lists.close");
        Assert.False(game.Shown("walkIn.close"));
        Assert.True(game.Shown("office.staff.17") && game.IsInView(floor: 6));
        game.Wait(20);
        Assert.Equal(Developer, game.Game.Chat.Line?.Speaker);

        // The reset must take the view from floor 6 back to 1 and clear away the upper floor, its
        // staff and any bubble, after which the founder speaks.
        game.Game.Staff.Reset();
        Assert.True(game.IsInView(floor: 1));
        Assert.False(game.Shown("office.floor.2") || game.Shown("office.staff.2") || game.Shown("office.bubble"));
        game.Wait(31);
        Assert.Equal(StaffRole.Founder, game.Game.Chat.Line?.Speaker);
    }

    private static void HireDeveloper(TestGame game)
    {
        game.Click("main.menu");
        game.Click("lists.tab.staff");
        game.Click("staff.buy.17");
    }

    /// <summary>
    /// The rows before the developer's are at top level, the developer's own is unlocked but
    /// unhired, and the cash is exactly the price.
    /// </summary>
    private static TestGame ReadyToHire(bool wasIntroduced = false) => TestGame.Returning(save =>
    {
        for (var row = 0; row < Developer.Row; row++) save[StaffKeys.Level(row)] = StaffRole.TopLevel;
        save[StaffKeys.Unlocked(Developer.Row)] = true;
        save[StaffKeys.Introduced(Developer.Row)] = wasIntroduced;
        save[CoreKeys.Cash] = Developer.BasePrice;
    });
}
