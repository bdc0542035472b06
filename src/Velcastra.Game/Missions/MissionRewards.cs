using Velcastra.Game.Core;

namespace Velcastra.Game.Missions;

/// <summary>What a finished mission pays, and the claim that pays it and sets up the next one.</summary>
public sealed class MissionRewards(
    SaveData save, Panels panels, Wallet wallet, Activity activity,
    MissionChain chain, LevelTargets targets, TaskSkips skips, RewardBox box)
{
    /// <summary>The player asked for the video that doubles the reward.</summary>
    public event Action? DoublingAsked;

    public event Action? Doubled;

    public event Action? Claimed;

    /// <summary>A video has doubled the reward. For a tap multiplier this outlasts the claim, until <see cref="EndDoubling"/>.</summary>
    public bool IsDoubled { get; private set; }

    /// <summary>How many times the income per tap the multiplier pays.</summary>
    public int TapFactor => IsDoubled ? 4 : 2;

    public int CashPercent(Mission mission) => (mission.Reward == MissionReward.CashBoost ? 30 : 10) * (IsDoubled ? 2 : 1);

    public void AskForDoubling() => DoublingAsked?.Invoke();

    /// <summary>The reward for the doubling video.</summary>
    public void GrantDouble()
    {
        IsDoubled = true;
        box.Release();
        Doubled?.Invoke();
    }

    public void EndDoubling() => IsDoubled = false;

    public void Claim()
    {
        if (chain.Finished is not { } mission) return;

        Pay(mission);
        skips.Reprice();
        if (mission.Next is { } next) Prepare(next);
        chain.MoveOnFrom(mission);
        panels.Close(Panel.Missions);
        Claimed?.Invoke();
    }

    private void Pay(Mission mission)
    {
        var boost = wallet.Cash.Percent(CashPercent(mission));
        wallet.ShowChange(boost);
        wallet.Cash += boost;

        if (mission.Reward == MissionReward.CashBoost)
        {
            EndDoubling();
            return;
        }

        save[MissionKeys.MultiplierOffered] = true;
        panels.Open(Panel.MultiplierOffer);
    }

    private void Prepare(Mission next)
    {
        targets.Fix(next);
        if (next.Tasks.Any(task => task.Goal is Goal.Idle)) activity.ResetIdleTime();
    }
}
