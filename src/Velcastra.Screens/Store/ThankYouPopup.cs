/*
 * Shows the receipt that the game's thank-you object holds: its picture, its name and a line for
 * each grant, up to four. The widgets read the receipt at each use, so one popup can serve receipt
 * after receipt, and its button closes through the same object.
 */
using Velcastra.Game.Store;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Store;

/// <summary>Lists what a store item or a deal has just given.</summary>
internal sealed class ThankYouPopup : Popup
{
    private const int MostLines = 4;

    private readonly ThankYou thankYou;

    public ThankYouPopup(ScreenContext context)
        : base(context.Term("Store/thanks"), Palette.Amber)
    {
        thankYou = context.Game.ThankYou;
        Content.Add(
        [
            new Spotlight(() => Receipt.Art, size: 200) { IsReward = true },
            new Label("store.thanks.name", Theme.Heading) { Text = () => context.Texts[Receipt.NameTerm] },
            new Column(gap: 8) { Children = { Enumerable.Range(0, MostLines).Select(line => Line(context, line)) } },
            Ok(context, "store.thanks", thankYou.Close),
        ]);
    }

    /// <summary>
    /// A receipt has to be there whenever the popup's words and pictures are read.
    /// </summary>
    private Receipt Receipt => thankYou.Receipt!;

    private Box Line(ScreenContext context, int line) => new(Palette.White, radius: 18)
    {
        Y = Place.Centre(72),
        Shown = () => line < Receipt.Grants.Count,
        Children =
        {
            new Picture(() => Receipt.Grants[line].Art()) { X = Place.Start(12, 56), Y = Place.Centre(56) },
            new Label($"store.thanks.line.{line}", Theme.Detail.In(Palette.Ink).Left with { Size = 24 })
            {
                // The figure comes from the receipt's own CashBefore, not from the wallet, so a
                // pack's amount does not move when the wallet does.
                X = Place.Fill(82, 14),
                Y = Place.Fill(4),
                Text = () => Receipt.Grants[line].Describe(context.Texts, Receipt.CashBefore),
            },
        },
    };
}
