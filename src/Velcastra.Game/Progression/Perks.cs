/*
 * Spends prestige points on perks whose level, percentage and next price are kept in the save.
 * Select remembers a perk and opens a popup, and Confirm buys it if the points still suffice. A
 * perk tied to one of the BonusTiers raises that total at once, while the others have prices
 * worked out again. PrestigeReset rebuilds the totals from PercentOf, so the saved percentage must
 * keep step with what is added here.
 */
using Velcastra.Game.Core;
using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Progression;

/// <summary>The prestige points, and the perks that they buy for good.</summary>
public sealed class Perks(SaveData save, Panels panels, Analytics analytics, Territories territories, Staff staff, Operations operations)
{
    public const int PriceStep = 5;

    public event Action<Perk>? Bought;

    public int Points
    {
        get => save[PrestigeKeys.Points];
        set => save[PrestigeKeys.Points] = value;
    }

    /// <summary>The perk pressed last, which is the one that a confirmation is about.</summary>
    public Perk? Selected { get; private set; }

    public static bool IsDiscount(Perk perk) => BonusOf(perk) is null;

    public int LevelOf(Perk perk) => save[PerkKeys.Level(perk)];

    public int PercentOf(Perk perk) => save[PerkKeys.Percent(perk)];

    public int PriceOf(Perk perk) => save[PerkKeys.Price(perk)];

    public bool IsAtTop(Perk perk) => LevelOf(perk) >= PerkLevels.Top;

    public bool CanBuy(Perk perk) => !IsAtTop(perk) && Points >= PriceOf(perk);

    public void Open() => panels.TryOpen(Panel.Perks);

    public void Close() => panels.Close(Panel.Perks);

    public void Select(Perk perk)
    {
        Selected = perk;
        if (!IsAtTop(perk)) panels.Open(CanBuy(perk) ? Panel.PerkConfirmation : Panel.NotEnoughPoints);
    }

    public void Confirm()
    {
        // Selected outlives the popup, so the open panel is what shows that a purchase is being
        // confirmed.
        if (panels.IsOpen(Panel.PerkConfirmation) && Selected is { } perk && CanBuy(perk)) Buy(perk);
        Dismiss();
    }

    public void Dismiss() => panels.Close(Panel.PerkConfirmation, Panel.NotEnoughPoints);

    private static BonusTiers? BonusOf(Perk perk) => BonusTiers.All.FirstOrDefault(bonus => bonus.Perk == perk);

    private void Buy(Perk perk)
    {
        // The current price is paid before it rises: 12 points at a price of 10 leave 2, and the
        // next level costs 15.
        Points -= PriceOf(perk);
        save[PerkKeys.Price(perk)] += PriceStep;
        save[PerkKeys.Percent(perk)] += PerkLevels.PercentEach;
        save[PerkKeys.Level(perk)]++;

        if (BonusOf(perk) is { } bonus) save[bonus.Total] += PerkLevels.PercentEach;
        else if (perk == Perk.TerritoryPrices) territories.Reprice();
        else if (perk == Perk.StaffPrices) staff.Reprice();
        else operations.Reprice();

        // The level has already gone up, so the event names the one just bought. The first number
        // follows the order of Perk, counted from 1.
        analytics.SendOnce($"prestigemenu_{(int)perk + 1}.earth_lvl_{LevelOf(perk)}");
        Bought?.Invoke(perk);
    }
}
