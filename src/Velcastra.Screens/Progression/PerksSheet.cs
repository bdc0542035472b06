/*
 * Lists the perks as cards under two tiles with the points left and the prestige count. Pressing a
 * card's button does not buy: it calls Select, and the purchase is confirmed elsewhere. Price,
 * level, percentage and outline are read from the shared Perks object through functions, so a card
 * follows a purchase without being rebuilt.
 */
using Velcastra.Game.Progression;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Progression;

/// <summary>The points to spend, over the seven perks.</summary>
internal sealed class PerksSheet : Sheet
{
    private static readonly TextStyle Effect = Theme.Detail.Left with { Size = 22 };

    public PerksSheet(ScreenContext context, MainLayout layout)
        : base(layout, context.Term("Perks/title"), "perks.close", context.Game.Perks.Close)
    {
        var game = context.Game;
        Content.Add(new Row(gap: 16)
        {
            X = Place.Fill(12),
            Y = Place.Start(4, 92),
            Children =
            {
                PrestigeTiles.Points(context, "perks.points", () => game.Perks.Points),
                new StatTile("perks.count", "core/icon-prestige", context.Term("Prestige/count"), () => game.Prestige.Count.ToString()),
            },
        });
        // The tiles end at 4 + 92 = 96, so starting the list at 108 leaves a gap of 12.
        Content.Add(List("perks.list", PerkLook.All.Select(look => PerkRow(context, game.Perks, look)), above: 108));
    }

    private static Card PerkRow(ScreenContext context, Perks perks, PerkLook look)
    {
        // The row in the ids is the perk's numeric value, not a position counted while listing.
        var (perk, row) = (look.Perk, (int)look.Perk);
        // The right column takes 132 + 16 = 148 of the card's width; the text stops at 156, which
        // leaves 8 between them.
        var (text, side) = (Place.Fill(148, 156), Place.End(16, 132));

        // Makes either form of the card's button. Both share one id and one place, so their shown
        // conditions must stay opposites: price below the top level, "Perks/top" at it.
        Button Buy(ButtonStyle style, Func<string> caption, Func<bool> shown) => new($"perks.buy.{row}", style)
        {
            X = side,
            Y = Place.Start(28, 80),
            Text = caption,
            Shown = shown,
            Dimmed = () => !perks.CanBuy(perk),
            Pressed = () => perks.Select(perk),
        };

        return new Card(height: 172)
        {
            Outline = () => perks.Selected == perk ? Palette.Amber : null,
            Children =
            {
                new Spotlight(look.Art, size: 120) { X = Place.Start(14, 120) },
                new Label(Theme.RowTitle.Left) { X = text, Y = Place.Start(14, 38), Text = context.Term(look.Term) },
                new Label(Effect) { X = text, Y = Place.Start(52, 70), Text = context.Term(look.EffectTerm) },
                new PerkStep($"perks.percent.{row}", Theme.Gain.Left, perks, () => perk) { X = text, Y = Place.End(12, 36) },
                Buy(Theme.Buy with { Icon = PrestigeTiles.PointArt }, () => perks.PriceOf(perk).ToString(), () => !perks.IsAtTop(perk)),
                Buy(Theme.Buy, context.Term("Perks/top"), () => perks.IsAtTop(perk)),
                new Drawn((painter, area) => DrawLevel(painter, area, perks.LevelOf(perk))) { X = side, Y = Place.Start(126, 16) },
            },
        };
    }

    /// <summary>
    /// Splits the width evenly into PerkLevels.Top bars. Steps count from 0, so level 3 fills bars
    /// 0, 1 and 2, and level 0 fills none.
    /// </summary>
    private static void DrawLevel(Painter painter, SKRect area, int level)
    {
        var width = area.Width / PerkLevels.Top;
        for (var step = 0; step < PerkLevels.Top; step++)
            painter.Box(SKRect.Create(step * width + 2, 0, width - 4, area.Height), step < level ? Palette.Amber : Palette.Line, radius: 8);
    }
}
