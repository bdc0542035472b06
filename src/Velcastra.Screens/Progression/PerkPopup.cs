/*
 * Shows the selected perk with its effect, percentage step and price, and passes the answer on: no
 * to Dismiss, yes to Confirm. Nothing about the perk is copied when the popup is built.
 */
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Progression;

/// <summary>Asks before points are spent on the selected perk.</summary>
internal sealed class PerkPopup : Popup
{
    public PerkPopup(ScreenContext context)
        : base(context.Term("Perks/confirmTitle"), Palette.Blue)
    {
        var perks = context.Game.Perks;
        // Looks the selection up afresh at every call, so picture, texts and price stay on the
        // same perk. Without a selection it yields the first entry of PerkLook.All.
        PerkLook Look() => PerkLook.Selected(perks);

        Content.Add(
        [
            new Spotlight(() => Look().Art, size: 200),
            new Column(gap: 8)
            {
                Children =
                {
                    new Label("perks.name", Theme.Heading) { Text = () => context.Texts[Look().Term] },
                    new Label(Theme.Body) { Text = () => context.Texts[Look().EffectTerm] },
                    new PerkStep("perks.step", Theme.Heading.In(Palette.Green), perks, () => Look().Perk) { Y = Place.Centre(46) },
                },
            },
            new StatTile("perks.price", PrestigeTiles.PointArt, context.Term("Perks/price"), () => perks.PriceOf(Look().Perk).ToString())
            {
                X = Place.Centre(220),
            },
            NoAndYes(context, "perks.no", perks.Dismiss, "perks.yes", perks.Confirm),
        ]);
    }
}
