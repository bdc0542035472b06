/*
 * Turns a wanted level, capacity or production into clicks on buy buttons. Each purchase goes
 * through BuyUpTo, which has the treasurer raise the price before the navigator opens the list,
 * since raising cash can lead to other screens.
 */
using Velcastra.Game;
using Velcastra.Game.Upgrades;

namespace Velcastra.Dev.Playthrough;

/// <summary>Buys in the three lists, together with the earlier rows that a row waits for.</summary>
internal sealed class Buyer(Hands hands, Navigator navigator, Treasurer treasurer)
{
    private const int LevelThatOpensRows = 3;

    private GameManager Game => hands.Game;

    public void BuyUpTo(Catalogue list, int row, int level)
    {
        // IsOnSale is read again after each earlier row, so no more rows are raised than the
        // wanted one needs. The recursion ends because earlier is always below row.
        for (var earlier = 0; earlier < row && !list.Read(Game, row).IsOnSale; earlier++) BuyUpTo(list, earlier, LevelThatOpensRows);

        Patience.Until($"bring {list.Name} row {row} to level {level}", () => list.Read(Game, row).Level >= level, () =>
        {
            treasurer.Raise(list.Read(Game, row).Price);
            navigator.Open(list);
            hands.Click($"{list.Name}.buy.{row}");
        });
    }

    public void BuyOneMore(Catalogue list, int row) => BuyUpTo(list, row, list.Read(Game, row).Level + 1);

    public void RaiseCapacity(BigAmount amount) => Expand("capacity", amount, () => Game.Storage.Capacity, raisesCapacity: true);

    public void RaiseProduction(BigAmount amount) =>
        Expand("production", amount, () => Game.Storage.ProductionPerHour, raisesCapacity: false);

    private void Expand(string what, BigAmount amount, Func<BigAmount> current, bool raisesCapacity)
    {
        var premises = Operation.All.Where(operation => operation.RaisesCapacity == raisesCapacity).ToList();
        // For an amount of 300, picks the first operation whose first benefit is at least 100, or
        // the last one if none is that large.
        var chosen = premises.Find(operation => operation.FirstBenefit * 3 >= amount) ?? premises[^1];
        Patience.Until($"raise the {what} to {amount}", () => current() >= amount, () => BuyOneMore(Catalogue.Operations, chosen.Row));
    }
}
