/*
 * Shows the office floor by floor, then customers and new staff coming in. Each table entry ties a
 * play method to its starting saves and an optional edit of them. Tour makes that edit before
 * launch, then hands the method a Visit on the running game.
 */
using Velcastra.Dev.Driving;
using Velcastra.Game.Office;
using Velcastra.Game.Progression;
using Velcastra.Game.Upgrades;

namespace Velcastra.Dev.Gallery.Scenes;

internal static class OfficeScenes
{
    private const int CustomerVisitSeconds = 18;

    /// <summary>
    /// Two scenes may share a name when their saves differ, since Tour puts the save's name after
    /// the scene's in each stop.
    /// </summary>
    public static readonly Scene[] All =
    [
        new("office", Floors) { Saves = [PreparedSave.Middle] },
        new("office", Floors) { Saves = [PreparedSave.Late], Arrange = save => save[LevelKeys.Due(LevelTable.Top)] = true },
        new("customers", Customers) { Saves = [PreparedSave.Early], Arrange = save => save[Game.Office.Customers.Invited] = 1 },
        new("walk-in", visit => visit
            .Do(game => game.Wallet.Cash = 100_000)
            .Click("main.menu", "lists.tab.staff", "staff.buy.1").Wait(1).Look("arrived")
            .Click("walkIn.close").After(0.25, "smoke").After(0.5, "smoke").After(0.75, "smoke").After(1, "smoke").Wait(1).Look("seated"))
        {
            Saves = [PreparedSave.Early],
            Arrange = save => save[StaffKeys.Unlocked(1)] = true,
        },
        new("walk-in", EveryNewcomer) { Saves = [PreparedSave.Late] },
    ];

    private static void Floors(Visit visit)
    {
        foreach (var floor in Floor.All.Where(visit.Game.Floors.IsOpen))
            visit.Do(game => game.Floors.Visit(floor.Number)).Look($"floor {floor.Number}");

        while (visit.Game.Chat.Line is null) visit.Wait(1);
        visit.Look("chat");
    }

    private static void Customers(Visit visit)
    {
        visit.Wait(4).Look();
        // Look has added 0.25 s to the 4 s wait, so customer 2 is inspected 22.25 s into the
        // scene's play and customer 8 at 130.25 s.
        for (var customer = 2; customer <= 8; customer++) visit.Wait(CustomerVisitSeconds).Glance($"{customer}");
    }

    private static void EveryNewcomer(Visit visit)
    {
        foreach (var role in StaffRole.All.Skip(1))
            visit.CloseEverything().Do(game => game.WalkIn.Present(role)).Wait(1.5).Glance(role.Job);
        // Each pass closes panels only at its start, so the last newcomer is still up for this
        // picture.
        visit.Look();
    }
}
