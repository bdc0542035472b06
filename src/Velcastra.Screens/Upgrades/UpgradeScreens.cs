using Velcastra.Game.Upgrades;
using Velcastra.Screens.Audio;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Upgrades;

internal static class UpgradeScreens
{
    /// <param name="offersIn">Builds the store's rows at the head of a list.</param>
    /// <param name="photos">The territories' prints, which the designer's launches make anew.</param>
    /// <param name="prints">Makes the phones' prints, the first of them from the launch on.</param>
    public static void AddTo(Layers layers, ScreenContext context, Func<Panel, Widget[]> offersIn, PhonePhotos photos, Backlog prints)
    {
        var (game, sounds) = (context.Game, context.Sounds);

        // The first frame tells how many pixels a row's print takes on this screen; the rows are drawn in the same units.
        layers.Root.Children.Add(new Drawn((painter, _) => photos.MakeTopAhead(prints, painter.PixelsOf(TerritoryRow.PrintArea))));
        layers.AddSheet(() => new UpgradeSheet(context, layers.Main.Layout, offersIn, photos), [.. UpgradeMenu.Lists]);
        layers.AddPopup(Panel.StaffInfo, () => new StaffPopup(context));
        layers.AddPopup(Panel.NotEnoughCash, () => new NotEnoughCashPopup(context));

        layers.Main.AddIcon(IconSlot.Menu, new MainIcon("main.menu", "core/icon-upgrade", context.Term("Main/menu"), Theme.Action)
        {
            Pressed = game.UpgradeMenu.Reopen,
        });

        game.Territories.Purchased += (_, _) => sounds.Play(Sound.Purchase);
        game.Operations.Purchased += (_, _) => sounds.Play(Sound.Purchase);
        game.Staff.Purchased += (_, level) => sounds.Play(level == 1 ? Sound.Hire : Sound.Purchase);
        game.Checkout.Refused += () => sounds.Play(Sound.Refusal);
    }
}
