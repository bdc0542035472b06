using Velcastra.Game.Core;

namespace Velcastra.Game.Upgrades;

/// <summary>The cities in which the company sells, and the income per second that they bring.</summary>
public sealed class Territories(SaveData save, Checkout checkout, Analytics analytics, Income income, UpgradeMenu menu, Phones phones)
{
    private readonly Holding[] holdings = [.. Territory.All.Select(territory => HoldingOf(save, territory.Row))];

    /// <summary>Raised with the new level, before the income has risen.</summary>
    public event Action<Territory, int>? Purchased;

    public RowReveal Reveal => field ??= new(save, holdings.Length, groupSize: 3, gateSize: 3, row => holdings[row].Level);

    /// <summary>The one bought last.</summary>
    public Territory? Highlighted { get; private set; }

    public int LevelOf(Territory territory) => holdings[territory.Row].Level;

    public bool Owns(Territory territory) => LevelOf(territory) > 0;

    public BigAmount PriceOf(Territory territory) => holdings[territory.Row].Price;

    public BigAmount BenefitOf(Territory territory) => holdings[territory.Row].Benefit;

    public void Buy(Territory territory)
    {
        var holding = holdings[territory.Row];
        if (!checkout.TryPay(holding.Price, showsSpend: Owns(territory))) return;

        holding.Level++;
        Purchased?.Invoke(territory, holding.Level);
        analytics.SendOnce($"T{territory.Row + 1}.earth.lvl_{holding.Level}");
        income.PerSecond.Amount += holding.Benefit;
        holding.Grow(territory.Step);

        if (save.FirstTime(TerritoryKeys.Entered(territory.Row))) menu.SwitchTo(Panel.Territories);
        if (save.FirstTime(PhoneKeys.DesignOffered(territory.Row))) phones.RequestDesign(territory);
        Highlighted = territory;
    }

    /// <summary>The phone in a row: it buys the territory, or once that is owned, opens the designer.</summary>
    public void PressPhone(Territory territory)
    {
        if (Owns(territory)) phones.RequestDesign(territory);
        else Buy(territory);
    }

    /// <summary>Multiplies the income per second and the benefit of every level to come, in this run and all later ones.</summary>
    public void MultiplyIncome(int factor)
    {
        income.PerSecond.Amount *= factor;
        foreach (var territory in Territory.All)
        {
            holdings[territory.Row].Benefit *= factor;
            save[TerritoryKeys.BaseBenefit(territory.Row)] *= factor;
        }
    }

    /// <summary>Brings the prices in line with the price perk.</summary>
    public void Reprice()
    {
        foreach (var holding in holdings) holding.Reprice(save[PerkKeys.Percent(Perk.TerritoryPrices)]);
    }

    /// <summary>A prestige gives up every territory and its income. The phone designs stay.</summary>
    public void Reset()
    {
        foreach (var (row, holding) in holdings.Index())
        {
            (holding.Level, holding.Benefit) = (0, save[TerritoryKeys.BaseBenefit(row)]);
            save[TerritoryKeys.Entered(row)] = false;
        }

        income.PerSecond.Amount = 0;
        Highlighted = null;
        Reprice();
    }

    private static Holding HoldingOf(SaveData save, int row) =>
        new(save, TerritoryKeys.Level(row), TerritoryKeys.Price(row), TerritoryKeys.BasePrice(row), TerritoryKeys.Benefit(row));
}
