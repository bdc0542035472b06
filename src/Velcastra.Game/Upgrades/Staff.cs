using Velcastra.Game.Core;

namespace Velcastra.Game.Upgrades;

/// <summary>The chain of roles: each has three levels, each level sets the income per tap, and the third opens the next role.</summary>
public sealed class Staff(SaveData save, Checkout checkout, Analytics analytics, Income income, UpgradeMenu menu)
{
    /// <summary>Raised with the new level, 1 being the hire, before the income has risen.</summary>
    public event Action<StaffRole, int>? Purchased;

    /// <summary>A role was filled for the first time ever, and the list has closed for the newcomer's entrance.</summary>
    public event Action<StaffRole>? Introduced;

    public RowReveal Reveal => field ??= new(save, StaffRole.All.Count, groupSize: 3, gateSize: 1, row => LevelOf(StaffRole.All[row]));

    /// <summary>The role bought last, or the one which that purchase opened.</summary>
    public StaffRole? Highlighted { get; private set; }

    /// <summary>What the tap perk adds to every role's benefit.</summary>
    public int PerkPercent => save[PerkKeys.Level(Perk.IncomePerTap)] * PerkLevels.PercentEach;

    public int LevelOf(StaffRole role) => save[StaffKeys.Level(role.Row)].ToSaturatedInt();

    public bool IsHired(StaffRole role) => LevelOf(role) > 0;

    public bool IsAvailable(StaffRole role) => role == StaffRole.Founder || save[StaffKeys.Unlocked(role.Row)];

    /// <summary>Null at the top level.</summary>
    public BigAmount? PriceOf(StaffRole role) =>
        save[StaffKeys.PriceText(role.Row)] == StaffKeys.NoPrice ? null : (BigAmount?)save[StaffKeys.Price(role.Row)];

    /// <summary>The income per tap that the next level gives, ready to show; null at the top level.</summary>
    public string? BenefitOf(StaffRole role) => save[StaffKeys.Benefit(role.Row)] is var text and not StaffKeys.NoBenefit ? text : null;

    public void Buy(StaffRole role)
    {
        if (!IsAvailable(role) || IsComplete(role) || PriceOf(role) is not { } price || !checkout.TryPay(price)) return;

        var level = NextLevelOf(role);
        save[StaffKeys.Level(role.Row)] = level;
        analytics.SendOnce($"R{role.Row + 1}.earth.lvl_{level}");
        save[StaffKeys.Purchases(role.Row)]++;
        SetPrice(role, StaffPrices.Raise(price, level));
        save[StaffKeys.Benefit(role.Row)] = IsComplete(role) ? StaffKeys.NoBenefit : role.BenefitAt(level + 1);
        Purchased?.Invoke(role, level);
        income.PerTap.Amount = role.IncomePerTapAt(level);
        Highlighted = role;

        if (level == 1) Introduce(role);
        if (level == StaffRole.TopLevel && role.Next is { } next) Unlock(next);
    }

    /// <summary>Brings the prices in line with the price perk.</summary>
    public void Reprice()
    {
        var perkLevel = save[PerkKeys.Level(Perk.StaffPrices)];
        if (perkLevel is < 0 or > PerkLevels.Top) return;

        // Only the latest step is applied, so a half-trained role comes out cheaper than the perk alone would make it.
        foreach (var role in StaffRole.All)
            SetPrice(role, StaffPrices.Raise(StaffPrices.First(role, perkLevel), step: save[StaffKeys.Purchases(role.Row)]));
    }

    /// <summary>A prestige leaves the founder alone, at the first income per tap. The names stay.</summary>
    public void Reset()
    {
        foreach (var role in StaffRole.All)
        {
            save[StaffKeys.Level(role.Row)] = role.StartingLevel;
            save[StaffKeys.Unlocked(role.Row)] = role == StaffRole.Founder;
            save[StaffKeys.Purchases(role.Row)] = 0;
            save[StaffKeys.Benefit(role.Row)] = role.FirstBenefit;
            save[StaffKeys.Price(role.Row)] = role.BasePrice;
        }

        income.PerTap.Amount = StaffRole.Founder.IncomePerTapAt(1);
        Highlighted = null;
        Reprice();
    }

    private int NextLevelOf(StaffRole role) => role.StartingLevel + save[StaffKeys.Purchases(role.Row)] + 1;

    private bool IsComplete(StaffRole role) => NextLevelOf(role) is < 1 or > StaffRole.TopLevel;

    private void SetPrice(StaffRole role, BigAmount price)
    {
        if (IsComplete(role)) save[StaffKeys.PriceText(role.Row)] = StaffKeys.NoPrice;
        else save[StaffKeys.Price(role.Row)] = price;
    }

    private void Introduce(StaffRole role)
    {
        if (!save.FirstTime(StaffKeys.Introduced(role.Row))) return;
        menu.Close();
        Introduced?.Invoke(role);
    }

    private void Unlock(StaffRole role)
    {
        save[StaffKeys.Unlocked(role.Row)] = true;
        save[StaffKeys.Level(role.Row)] = 0;
        save[StaffKeys.Benefit(role.Row)] = role.BenefitAt(1);
        Highlighted = role;
    }
}
