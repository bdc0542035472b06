/*
 * Shows the upgrade lists, and the popups and odd states that belong to them, such as a lack of
 * cash or a phone without a picture. States that must exist at launch are edited into the save,
 * and the rest are set on the running game through Do.
 */
using Velcastra.Dev.Driving;
using Velcastra.Game.Upgrades;
using Velcastra.Ui.Input;

namespace Velcastra.Dev.Gallery.Scenes;

internal static class UpgradeScenes
{
    /// <summary>
    /// In the cash scene the price is put in the wallet while the popup is still up, so the glance
    /// shows how it takes money earned meanwhile.
    /// </summary>
    public static readonly Scene[] All =
    [
        List("territories"),
        List("staff"),
        List("operations"),
        new("not-enough-cash", visit => visit
            .Do(game => game.Wallet.Cash = 0).Click("main.menu", "territories.buy.0").Look()
            .Do(game => game.Wallet.Cash = game.Territories.PriceOf(Territory.All[0])).Glance("earned meanwhile")),
        new("staff-anew", visit => visit.Do(game => game.Staff.Reset()).Click("main.menu", "lists.tab.staff").Browse("staff.list"))
        {
            Saves = [PreparedSave.Late],
            Arrange = save => save[UpgradeKeys.RevealsRows] = false,
        },
        new("staff-popup", StaffPopups),
        new("undesigned-phone", visit => visit.Click("main.menu").Look())
        {
            Saves = [PreparedSave.Early],
            Arrange = save => save[PhoneKeys.Picture(0)] = "",
        },
    ];

    /// <summary>
    /// One name serves as the scene's name, the tab and the list, so it must match the ids: "staff"
    /// leads to lists.tab.staff and staff.list.
    /// </summary>
    private static Scene List(string name) =>
        new(name, visit => visit.Click("main.menu", $"lists.tab.{name}").Browse($"{name}.list")) { Saves = PreparedSave.All };

    private static void StaffPopups(Visit visit)
    {
        visit.Click("main.menu", "lists.tab.staff", "staff.edit.0").Look("founder").Press(Key.Backspace).Glance("no name");
        visit.Click("staffInfo.founder").Look("change founder");
        // Opening each popup directly avoids scrolling to its row, and closing everything first
        // keeps the last one from lying beneath it.
        foreach (var role in StaffRole.All.Where(visit.Game.Staff.IsHired))
            visit.CloseEverything().Do(game => game.StaffNames.Open(role)).Glance(role.Job);
    }
}
