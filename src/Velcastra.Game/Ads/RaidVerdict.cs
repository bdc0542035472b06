using Velcastra.Game.Core;
using Velcastra.Game.Progression;

namespace Velcastra.Game.Ads;

/// <summary>What a verdict takes or gives.</summary>
public readonly record struct RaidStake(BigAmount Cash, BigAmount IncomePerSecond);

/// <summary>The verdict of a raid and the ways to settle it. What a video has changed about it lasts only for this launch.</summary>
public sealed class RaidVerdict(SaveData save, Panels panels, Analytics analytics, Wallet wallet, Income income, Wildcards wildcards)
{
    private RaidStake? settled;

    public Verdict Current { get; private set; } = Verdict.NotGuilty;

    /// <summary>A video has halved the penalty or doubled the gain.</summary>
    public bool IsImproved { get; private set; }

    public bool IsSettled => settled is not null;

    public bool CanPayWithWildcards => wildcards.Count >= Current.Wildcards;

    public int Percent => !IsImproved ? Current.Percent : Current.IsPenalty ? Current.Percent / 2 : Current.Percent * 2;

    /// <summary>Follows the cash and the income until the raid is settled.</summary>
    public RaidStake Stake => settled ?? new RaidStake(wallet.Cash.Percent(Percent), income.PerSecond.Amount.Percent(Percent));

    /// <summary>The reward for either video.</summary>
    public void Improve()
    {
        IsImproved = true;
        panels.Open(Panel.RaidImproved);
    }

    public void AcceptPenalty()
    {
        if (!Current.IsPenalty || IsSettled) return;

        var stake = Settle(Panel.RaidLost);
        wallet.Cash -= stake.Cash;
        income.PerSecond.Amount -= stake.IncomePerSecond;
        analytics.Send("penalty.button.earth");
    }

    internal void Pronounce(Verdict verdict)
    {
        (Current, IsImproved, settled) = (verdict, false, null);
        save[verdict.Pending] = true;
    }

    /// <summary>Pays with wildcards, claims the gain or goes free. False if the wildcards are too few.</summary>
    internal bool TrySettleWithoutLoss()
    {
        if (IsSettled) return true;

        // Trying is enough to empty the meter.
        wallet.RaidMeter = 0;
        if (!CanPayWithWildcards) return false;

        if (Current.IsPenalty) PayWithWildcards();
        else if (Current == Verdict.Miracle) ClaimGain();
        else Settle(result: null);
        return true;
    }

    private void PayWithWildcards()
    {
        wildcards.Count -= Current.Wildcards;
        Settle(Panel.RaidWon);
    }

    private void ClaimGain()
    {
        var stake = Settle(Panel.RaidClaim);
        wallet.Cash += stake.Cash;
        income.PerSecond.Amount += stake.IncomePerSecond;
        analytics.Send("claimbonus.earth");
    }

    private RaidStake Settle(Panel? result)
    {
        settled = Stake;
        wallet.RaidMeter = 0;
        foreach (var verdict in Verdict.All) save[verdict.Pending] = false;

        if (result is { } popup) panels.Open(popup);
        else panels.Close(Panel.Raid);
        return Stake;
    }
}
