using Velcastra.Game.Core;
using Velcastra.Game.Missions;

namespace Velcastra.Game.Store;

/// <summary>What the auto-clickers' taps earn. Unlike the player's, they lift no raid block and start no tap challenge.</summary>
public sealed class AutoTaps(
    Wallet wallet, Income income, Activity activity, LevelTimer levelTimer, TapChallenges challenges, MissionRewards rewards, Random random)
{
    private const int MostTapsInOne = 3;
    private const int MultipliedProgress = 2;

    /// <summary>An auto-clicker tapped and earned this much.</summary>
    public event Action<BigAmount>? Tapped;

    internal void Tap()
    {
        var earned = income.PerTap.WithBonus * random.Next(1, MostTapsInOne + 1);
        activity.ResetIdleTime();
        wallet.Earn(earned);
        challenges.CountTap();
        Tapped?.Invoke(earned);
        levelTimer.RequestCheck();
    }

    /// <summary>The multiplier's tap: without the percentage bonus, and unseen by the raids and the tap challenges.</summary>
    internal void TapMultiplied()
    {
        wallet.Cash += income.PerTap.Amount * rewards.TapFactor;
        wallet.LevelProgress += income.PerTap.Amount * MultipliedProgress;
        activity.ResetIdleTime();
    }
}
