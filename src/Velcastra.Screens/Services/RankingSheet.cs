/*
 * Shows all rivals and the player in one scrolling list. Pressing the tab asks the game's Ranking
 * to recompute, its Recomputed event calls PlaceRows, and that replaces the rows and scrolls to
 * the player.
 */
using Velcastra.Game.Services;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Services;

/// <summary>The sixty rivals with the player's row among them. Its tab works the place out anew.</summary>
internal sealed class RankingSheet : Sheet
{
    private readonly ScreenContext context;
    private readonly ScrollView list = List("ranking.list", []);

    public RankingSheet(ScreenContext context, MainLayout layout)
        : base(layout, [ListTab(context)], "ranking.close", context.Game.Ranking.Close)
    {
        // Must be set before PlaceRows runs, which reads it. The direct call fills the list at the
        // start, as the event brings only later changes.
        this.context = context;
        Content.Add(list);
        context.Game.Ranking.Recomputed += PlaceRows;
        PlaceRows();
    }

    /// <summary>
    /// Static because its result is passed to the base constructor, before this object can be used.
    /// As the sole tab it always counts as selected.
    /// </summary>
    private static Widget ListTab(ScreenContext context) => new()
    {
        Children =
        {
            new Tab("ranking.tab", Theme.Tab with { SelectedText = Theme.RowTitle })
            {
                X = Place.Start(0, 340),
                Text = context.Term("Ranking/title"),
                IsSelected = () => true,
                Pressed = context.Game.Ranking.Recompute,
            },
        },
    };

    private void PlaceRows()
    {
        var ranking = context.Game.Ranking;
        var player = RankingRow.ForPlayer(context);
        // The rows keep the order of Rival.All and are not sorted here, so that order has to agree
        // with RankOf.
        var rows = Rival.All.Select(rival => RankingRow.ForRival(rival, ranking.RankOf(rival))).ToList();
        // Ranks count from 1 and the list from 0: rank 3 goes in at index 2, below two rivals.
        rows.Insert(ranking.PlayerRank - 1, player);

        list.Children.Clear();
        list.Children.Add(rows);
        // Comes last, because the player's row has to be in the list before the list can centre on
        // it.
        list.CentreOn(player);
    }
}
