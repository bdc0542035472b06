/*
 * Builds the list of the maker's other games from the game's MoreGames object, with one coloured
 * tile per title. Pressing a tile or its button hands the title back to MoreGames through Visit.
 * The tiles are made when the sheet is constructed and are not rebuilt here later.
 */
using Velcastra.Screens.Ads;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Services;

/// <summary>A tile for each of the maker's other games, in that game's own colours.</summary>
internal sealed class MoreGamesSheet : Sheet
{
    private const float TileHeight = 124;

    public MoreGamesSheet(ScreenContext context, MainLayout layout)
        : base(layout, context.Term("Settings/moreGames"), "moreGames.close", context.Game.MoreGames.Close) =>
        Content.Add(List("moreGames.list", context.Game.MoreGames.Titles.Select((title, row) => Tile(context, title, row))));

    /// <summary>
    /// The row number serves only to make the ids of the tile and its button distinct; List decides
    /// the position.
    /// </summary>
    private static Box Tile(ScreenContext context, OtherTitle title, int row)
    {
        var colours = TitleColours.Of(title);
        // Shared by the face and the button on it, so a press has the same result wherever it
        // lands on them.
        void Visit() => context.Game.MoreGames.Visit(title);
        // The texts keep 184 free on the right; the button takes 18 + 156 = 174 of it, which
        // leaves 10 between them. The game's name is shown as it is, and the tagline is looked up
        // in the current language.
        var face = new Clickable($"moreGames.tile.{row}")
        {
            Pressed = Visit,
            Children =
            {
                new Picture(title.Art) { X = Place.Start(12, 100), Y = Place.Centre(100), Radius = 22 },
                new Label(Theme.Heading.In(Palette.White).Left)
                {
                    X = Place.Fill(130, 184),
                    Y = Place.Start(14, 44),
                    Text = () => title.Name,
                },
                new Label(Theme.Detail.In(colours.Bright).Left)
                {
                    X = Place.Fill(130, 184),
                    Y = Place.Start(56, 54),
                    Text = context.Term(title.TaglineTerm),
                },
                new Button($"moreGames.get.{row}", Theme.Buy)
                {
                    X = Place.End(18, 156),
                    Y = Place.Centre(74),
                    Text = context.Term("MoreGames/get"),
                    Pressed = Visit,
                },
            },
        };
        return new Box(colours.Dark, radius: 24)
        {
            X = Place.Fill(12),
            Y = Place.Centre(TileHeight),
            Lip = colours.Dark.Shade(),
            LipHeight = 4,
            Children = { face },
        };
    }
}
