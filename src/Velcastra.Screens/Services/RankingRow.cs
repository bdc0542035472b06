/*
 * Draws one line of the ranking, for a rival or for the player. ForRival and ForPlayer choose
 * badge, ids and sources, and the private constructor lays them out alike. The rank is fixed when
 * the row is made, whereas name and score are read through functions; RankingSheet therefore makes
 * new rows when the ranking is recomputed.
 */
using Velcastra.Game.Services;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Services;

/// <summary>A company in the ranking: its place, badge, name and cash.</summary>
internal sealed class RankingRow : Card
{
    private const float Height = 134;
    private const float BadgeSize = 94;

    // Twelve emblems and five colours come round together only after sixty badges, so no two are alike.
    private static readonly string[] Emblems =
        ["crown", "planet", "gem", "owl", "sun", "mountain", "bolt", "cube", "flame", "wave", "fox", "anchor"];
    /// <summary>
    /// The number of colours must share no factor with the twelve emblems. With six colours, the
    /// pairs would repeat after twelve badges.
    /// </summary>
    private static readonly SKColor[] BadgeColours = [Palette.Violet, Palette.Blue, Palette.Coral, Palette.Green, Palette.Orange];

    /// <summary>
    /// Colours for ranks 1 to 3 in order; from rank 4 on, the chip has the paper colour. Ranks
    /// start at 1, since rank 0 would index before the array.
    /// </summary>
    private static readonly SKColor[] Medals = [Palette.Amber, Palette.Mist, Palette.Orange];
    private static readonly TextStyle RankText = Theme.RowTitle with { Weight = Weight.Heavy, SingleLine = true };
    private static readonly TextStyle NameText = Theme.RowTitle.Left with { SingleLine = true };

    /// <param name="isPlayers">The name is the one the player chose, and may be cut short.</param>
    private RankingRow(Func<string, string> idOf, int rank, Widget badge, Func<string> name, Func<BigAmount> score, bool isPlayers = false)
        : base(Height) => Children.Add(
    [
        new Chip(idOf("Rank"), rank <= Medals.Length ? Medals[rank - 1] : Palette.Paper, RankText, () => $"# {rank}")
        {
            X = Place.Start(18, 96),
            Y = Place.Centre(56),
        },
        new Widget { X = Place.Start(130, BadgeSize), Y = Place.Centre(BadgeSize, offset: -2), Children = { badge } },
        new Label(idOf("Name"), NameText with { Cuts = isPlayers }) { X = Place.Fill(244, 18), Y = Place.Start(24, 42), Text = name },
        new Picture("core/coin") { X = Place.Start(242, 36), Y = Place.Start(72, 36) },
        new Label(idOf("Score"), Theme.Gain.Left) { X = Place.Fill(286, 130), Y = Place.Start(70, 40), Text = () => Money.Short(score()) },
    ]);

    public static RankingRow ForRival(Rival rival, int rank)
    {
        // Badge and id come from the rival's own place and not from the rank shown, so they stay
        // the same when the player moves past. Place 14 gives row 13: colour 13 % 5 = 3, green,
        // and emblem 13 % 12 = 1, the planet.
        var row = rival.Place - 1;
        var badge = Badge(BadgeColours[row % BadgeColours.Length], $"services/emblem-{Emblems[row % Emblems.Length]}", size: 62);
        return new RankingRow(part => $"ranking.rival{part}.{row}", rank, badge, () => rival.Name, () => rival.Score);
    }

    public static RankingRow ForPlayer(ScreenContext context)
    {
        var game = context.Game;
        var badge = Badge(Palette.Night, "core/product", size: 78);
        var rank = game.Ranking.PlayerRank;
        // The Children here are added to those from the constructor and do not replace them.
        return new RankingRow(part => $"ranking.player{part}", rank, badge, () => game.Company.Name, () => game.Wallet.Cash, isPlayers: true)
        {
            Outline = () => Palette.Amber,
            Children =
            {
                new Chip(null, Palette.Amber, Theme.Detail.In(Palette.Ink), context.Term("Ranking/you"))
                {
                    // The chip takes 20 + 104 = 124 on the right and the score line stops at 130,
                    // so they do not touch.
                    X = Place.End(20, 104),
                    Y = Place.Start(72, 36),
                },
            },
        };
    }

    private static Box Badge(SKColor colour, string art, float size) => new(colour, radius: 26)
    {
        Lip = colour.Shade(),
        LipHeight = 4,
        Children = { new Picture(art) { X = Place.Centre(size), Y = Place.Centre(size) } },
    };
}
