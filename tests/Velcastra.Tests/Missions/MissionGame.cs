/*
 * Prepares saves for the mission tests and offers shortcuts for what a player does in them. At
 * writes a save in which the earlier missions are claimed, starts the game from it and lets it
 * settle; the extension methods then act on that running game. The purchase helpers share Pay,
 * which hands over the exact price first, and they clear the income that a purchase brought, where
 * it would disturb later cash checks.
 */
using Velcastra.Game.Missions;
using Velcastra.Game.Upgrades;

namespace Velcastra.Tests.Missions;

/// <summary>Games that stand at a mission, in which no designer, newcomer or level-up gets in the way.</summary>
internal static class MissionGame
{
    public static TestGame At(int mission, bool finished = false, Action<SaveData>? arrange = null, Device? device = null)
    {
        var game = TestGame.Returning(
            save =>
            {
                (save[CoreKeys.Level], save[CoreKeys.Cash], save[CoreKeys.IncomePerTap]) = (2, 1000, 0);
                for (var number = 1; number < mission; number++) save[MissionKeys.Claimed(number)] = true;
                foreach (var task in MissionTable.Tasks.Where(task => task.Mission < mission || (finished && task.Mission == mission)))
                    save[MissionKeys.Done(task)] = save[MissionKeys.Marked(task)] = true;
                foreach (var territory in Territory.All)
                    save[TerritoryKeys.Entered(territory.Row)] = save[PhoneKeys.DesignOffered(territory.Row)] = true;
                foreach (var role in StaffRole.All) save[StaffKeys.Unlocked(role.Row)] = save[StaffKeys.Introduced(role.Row)] = true;
                // Runs last, so a test can override any value set above, such as the level or the
                // cash.
                arrange?.Invoke(save);
            },
            device);
        game.Wait(0.5);
        return game;
    }

    public static void OpenRewardBox(this TestGame game)
    {
        // The box can be opened about three seconds after the last task is done, and its claim
        // button needs two more. The tasks of the mission must therefore be done before this is
        // called.
        game.Wait(3);
        game.Click("missions.open");
        game.Wait(2.1);
    }

    /// <summary>Claims the finished mission, and leaves the tap multiplier that it may bring unused.</summary>
    public static void ClaimReward(this TestGame game)
    {
        game.OpenRewardBox();
        game.AssertLegible();
        game.Click("missions.claim");
        game.Game.Panels.Close(Panel.MultiplierOffer);
    }

    public static void Buy(this TestGame game, Territory territory, int levels = 1)
    {
        // The price is asked again for each level, since Pay has to cover the level being bought.
        // With zero levels nothing is bought.
        for (; levels > 0; levels--) game.Pay(game.Game.Territories.PriceOf(territory), () => game.Game.Territories.Buy(territory));
        game.Game.Income.PerSecond.Amount = 0;
    }

    public static void Buy(this TestGame game, Operation operation, int levels = 1)
    {
        for (; levels > 0; levels--) game.Pay(game.Game.Operations.PriceOf(operation), () => game.Game.Operations.Buy(operation));
    }

    public static void Buy(this TestGame game, StaffRole role, int levels = 1)
    {
        // A role without a price makes Value throw, so callers must stay within the levels that
        // can be bought.
        for (; levels > 0; levels--) game.Pay(game.Game.Staff.PriceOf(role)!.Value, () => game.Game.Staff.Buy(role));
        game.Game.Income.PerTap.Amount = 0;
    }

    public static void Tap(this TestGame game, int times)
    {
        // The taps follow each other without a wait, so they take up no game time between them.
        for (; times > 0; times--) game.Game.Product.Tap();
    }

    private static void Pay(this TestGame game, BigAmount price, Action buy)
    {
        game.Game.Wallet.Cash += price;
        buy();
    }
}
