namespace Velcastra.Game.Core;

/// <summary>An income with a percentage bonus, which always follows the current amount and percent.</summary>
public sealed class IncomeRate(SaveData save, AmountKey amountKey, IntKey percentKey)
{
    public BigAmount Amount
    {
        get => save[amountKey];
        set => save[amountKey] = value;
    }

    public int BonusPercent
    {
        get => save[percentKey];
        set => save[percentKey] = value;
    }

    public BigAmount WithBonus => Amount + Amount.Percent(BonusPercent);
}
