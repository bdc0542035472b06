using Velcastra.Game.Upgrades;

namespace Velcastra.Tests.Upgrades;

/// <summary>A returning player looking at one of the lists, whom no designer or walk-in will interrupt.</summary>
internal static class OpenList
{
    public static TestGame Of(string list, Action<SaveData>? arrange = null, Device? device = null)
    {
        var game = TestGame.Returning(device: device, arrange: save =>
        {
            foreach (var territory in Territory.All) save[PhoneKeys.DesignOffered(territory.Row)] = true;
            foreach (var role in StaffRole.All) save[StaffKeys.Introduced(role.Row)] = true;
            arrange?.Invoke(save);
        });
        game.Click("main.menu");
        game.Click($"lists.tab.{list}");
        game.TakeEvents();
        return game;
    }
}
