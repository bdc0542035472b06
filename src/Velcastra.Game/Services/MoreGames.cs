using Velcastra.Game.Core;

namespace Velcastra.Game.Services;

/// <summary>The list of the maker's other games that are to be had in the variant's store.</summary>
public sealed class MoreGames(Panels panels, SettingsPage settings, Links links, StoreVariant variant, LinksConfig config)
{
    // The title on each tile, chosen so that no store lists a game that it does not carry.
    private static readonly string[] Tiles =
    [
        "venmara", "darvet", "mirrabel", "wobbeck", "zenthra", "plessur", "ardova", "oskaro",
        "grimbel", "murrow", "soltane", "quillon", "tavrin-2", "lisbeck", "pellion",
    ];

    public IEnumerable<OtherTitle> Titles => TileOrder.Select(tile => OtherTitle.All.Single(title => title.Id == Tiles[tile]));

    private int[] TileOrder => variant switch
    {
        StoreVariant.Ios => [0, 1, 2, 3, 4, 11, 12, 5, 6, 7, 9, 10, 13],
        StoreVariant.Android => [0, 1, 2, 3, 4, 11, 12, 8, 5, 6, 14, 7, 9, 10, 13],
        StoreVariant.Amazon => [0, 1, 2, 3, 4, 12, 5, 6, 14, 7, 9, 10, 13],
        _ => [0, 5, 6, 14, 7, 9],
    };

    public void Open()
    {
        panels.Close(Panel.Store);
        panels.Open(Panel.MoreGames);
        settings.Highlight(SettingsRow.MoreGames);
    }

    public void Close() => panels.Close(Panel.MoreGames);

    public void Visit(OtherTitle title) => links.Open(config.Titles.GetValueOrDefault(title.Id)?.For(variant) ?? "");
}
