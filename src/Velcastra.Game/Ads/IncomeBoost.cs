using Velcastra.Game.Core;

namespace Velcastra.Game.Ads;

/// <summary>Two hours of extra points on an income's bonus. They run down while the game is closed, too.</summary>
public sealed class IncomeBoost(BoostKeys keys, SaveData save, IncomeRate rate, Countdown countdown)
{
    public const int Seconds = 7200;

    private bool IsRunning => save[keys.Running] == 1;

    public void Resume()
    {
        countdown.Expired += End;
        countdown.Resume();
    }

    /// <summary>A boost that is already running only gets its two hours anew.</summary>
    public void Start()
    {
        if (!IsRunning) rate.BonusPercent += BoostKeys.Percent;
        save[keys.Running] = 1;
        countdown.Start();
    }

    /// <summary>A prestige has put the bonus back to the perk's percentage, and the boost's end will take its points off again.</summary>
    public void CarryOver()
    {
        if (IsRunning) rate.BonusPercent += BoostKeys.Percent;
    }

    private void End()
    {
        if (IsRunning) rate.BonusPercent -= BoostKeys.Percent;
        save[keys.Running] = 0;
    }
}
