/*
 * Builds one sheet holding the three lists side by side and leaves the choice among them to the
 * game's panels. A tab press goes to UpgradeMenu.SwitchTo; the tabs' selection and the lists'
 * Shown both ask Panels.IsOpen, so they agree without any state kept here.
 */
using Velcastra.Game.Upgrades;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Upgrades;

/// <summary>The three upgrade lists under their tabs.</summary>
internal sealed class UpgradeSheet : Sheet
{
    /// <summary>
    /// Static, since the base constructor's arguments read it before the instance may be used. Each
    /// name makes two keys: "staff" gives lists.tab.staff and Upgrades/staff.
    /// </summary>
    private static readonly (Panel Panel, string Name)[] Tabs =
        [(Panel.Territories, "territories"), (Panel.Staff, "staff"), (Panel.Operations, "operations")];

    public UpgradeSheet(ScreenContext context, MainLayout layout, Func<Panel, Widget[]> offersIn, PhonePhotos photos)
        : base(layout, Tabs.Select(tab => TabOf(context, tab.Panel, tab.Name)), "lists.close", context.Game.UpgradeMenu.Close)
    {
        var game = context.Game;
        // offersIn is called here for staff and operations only, once each as the sheet is built.
        Content.Add(
        [
            new UpgradeList(context, "territories", game.Territories.Reveal,
                Territory.All.Select(row => new TerritoryRow(context, row, photos)))
            {
                Shown = () => game.Panels.IsOpen(Panel.Territories),
            },
            new UpgradeList(context, "staff", game.Staff.Reveal, StaffRole.All.Select(row => new StaffRow(context, row)),
                offersIn(Panel.Staff))
            {
                Shown = () => game.Panels.IsOpen(Panel.Staff),
            },
            new UpgradeList(context, "operations", game.Operations.Reveal, Operation.All.Select(row => new OperationRow(context, row)),
                offersIn(Panel.Operations))
            {
                Shown = () => game.Panels.IsOpen(Panel.Operations),
            },
        ]);
    }

    private static Tab TabOf(ScreenContext context, Panel list, string name) => new($"lists.tab.{name}", Theme.Tab)
    {
        Text = context.Term($"Upgrades/{name}"),
        IsSelected = () => context.Game.Panels.IsOpen(list),
        Pressed = () => context.Game.UpgradeMenu.SwitchTo(list),
    };
}
