namespace Velcastra.Game.Core;

/// <summary>The player's cash, and the two meters that earnings feed.</summary>
public sealed class Wallet(SaveData save)
{
    /// <summary>A gain or a spend is to be shown floating up from the pointer.</summary>
    public event Action<BigAmount>? ChangeShown;

    public BigAmount Cash
    {
        get => save[CoreKeys.Cash];
        set => save[CoreKeys.Cash] = value;
    }

    /// <summary>Earnings since the last prestige, which draw the raids.</summary>
    public BigAmount RaidMeter
    {
        get => save[CoreKeys.RaidMeter];
        set => save[CoreKeys.RaidMeter] = value;
    }

    /// <summary>Earnings since the last prestige, which raise the level.</summary>
    public BigAmount LevelProgress
    {
        get => save[CoreKeys.LevelProgress];
        set => save[CoreKeys.LevelProgress] = value;
    }

    public int Band => MoneyBand.Of(Cash);

    public bool CanAfford(BigAmount price) => Cash >= price;

    /// <summary>Income from play, which counts toward raids and levels as gifts do not.</summary>
    public void Earn(BigAmount income) => Earn(income, progress: income);

    public void Earn(BigAmount income, BigAmount progress)
    {
        Cash += income;
        RaidMeter += income;
        LevelProgress += progress;
    }

    public bool TrySpend(BigAmount price)
    {
        if (!CanAfford(price)) return false;
        Cash -= price;
        return true;
    }

    public void ShowChange(BigAmount change) => ChangeShown?.Invoke(change);
}
