/*
 * Tells the player the selected perk's price beside the points in hand.
 */
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Progression;

/// <summary>Answers a perk that costs more points than the player has.</summary>
internal sealed class NotEnoughPointsPopup : Popup
{
    public NotEnoughPointsPopup(ScreenContext context)
        : base(context.Term("Perks/shortTitle"), Palette.Coral)
    {
        // Both numbers are read inside the text function, price first, which is the order that the
        // arguments of "Perks/shortText" must keep.
        var perks = context.Game.Perks;
        Content.Add(
        [
            new Spotlight(PrestigeTiles.PointArt, size: 200),
            new Label("perks.short", Theme.Body)
            {
                Text = () => context.Texts["Perks/shortText", perks.PriceOf(PerkLook.Selected(perks).Perk), perks.Points],
            },
            Ok(context, "perks.ok", perks.Dismiss, Theme.Action),
        ]);
    }
}
