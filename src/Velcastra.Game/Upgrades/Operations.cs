using Velcastra.Game.Core;

namespace Velcastra.Game.Upgrades;

/// <summary>The company's premises, which raise the storage's production and capacity.</summary>
public sealed class Operations(SaveData save, Checkout checkout, Analytics analytics, Storage storage)
{
    // The events of later rows have always gone without the letter, and the reports rely on that.
    private const int RowsWithEventLetter = 10;

    private readonly Holding[] holdings = [.. Operation.All.Select(operation => HoldingOf(save, operation.Row))];

    /// <summary>Raised with the new level, before the storage has grown.</summary>
    public event Action<Operation, int>? Purchased;

    public RowReveal Reveal => field ??= new(save, holdings.Length, groupSize: 4, gateSize: 4, row => holdings[row].Level);

    /// <summary>The one bought last.</summary>
    public Operation? Highlighted { get; private set; }

    public int LevelOf(Operation operation) => holdings[operation.Row].Level;

    public BigAmount PriceOf(Operation operation) => holdings[operation.Row].Price;

    public BigAmount BenefitOf(Operation operation) => holdings[operation.Row].Benefit;

    public void Buy(Operation operation)
    {
        var holding = holdings[operation.Row];
        if (!checkout.TryPay(holding.Price)) return;

        holding.Level++;
        Purchased?.Invoke(operation, holding.Level);
        analytics.SendOnce($"{(operation.Row < RowsWithEventLetter ? "O" : "")}{operation.Row + 1}.earth.lvl_{holding.Level}");

        if (operation.RaisesCapacity) storage.Capacity += holding.Benefit;
        else storage.ProductionPerHour += holding.Benefit;
        holding.Grow(operation.Step);
        Highlighted = operation;
    }

    /// <summary>Brings the prices in line with the price perk.</summary>
    public void Reprice()
    {
        foreach (var holding in holdings) holding.Reprice(save[PerkKeys.Percent(Perk.OperationPrices)]);
    }

    /// <summary>A prestige gives up all premises. The storage has a reset of its own.</summary>
    public void Reset()
    {
        foreach (var (row, holding) in holdings.Index()) (holding.Level, holding.Benefit) = (0, Operation.All[row].FirstBenefit);
        Highlighted = null;
        Reprice();
    }

    private static Holding HoldingOf(SaveData save, int row) =>
        new(save, OperationKeys.Level(row), OperationKeys.Price(row), OperationKeys.BasePrice(row), OperationKeys.Benefit(row));
}
