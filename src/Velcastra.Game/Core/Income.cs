namespace Velcastra.Game.Core;

/// <summary>The two rates, and the tick that pays the income per second while the game runs.</summary>
public sealed class Income(SaveData save, Scheduler scheduler, Wallet wallet)
{
    private const int QuickSeconds = 1;
    private const int SlowSeconds = 4;

    private GameTimer? tick;
    private int tickSeconds;

    public IncomeRate PerTap { get; } = new(save, CoreKeys.IncomePerTap, CoreKeys.TapBonusPercent);

    public IncomeRate PerSecond { get; } = new(save, CoreKeys.IncomePerSecond, CoreKeys.SecondBonusPercent);

    /// <summary>Pays every second, or every four from a million on. A change of pace starts its period afresh.</summary>
    public void ChoosePace()
    {
        var seconds = wallet.Cash < Money.Million ? QuickSeconds : SlowSeconds;
        if (seconds == tickSeconds) return;

        tick?.Cancel();
        tickSeconds = seconds;
        tick = scheduler.Every(seconds, () => wallet.Earn(PerSecond.WithBonus * seconds));
    }
}
