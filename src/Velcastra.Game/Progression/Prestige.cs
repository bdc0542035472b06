using Velcastra.Game.Core;

namespace Velcastra.Game.Progression;

public readonly record struct PrestigeReward(int Points, BigAmount Cash);

/// <summary>The offer of a prestige tier, its confirmation and its reward.</summary>
public sealed class Prestige(
    SaveData save, Panels panels, Wallet wallet, Analytics analytics, Perks perks, PrestigeReset reset, Random random)
{
    /// <summary>A tier was paid without the restart.</summary>
    public event Action? PaidOut;

    /// <summary>1 for the first company, and one more for each tier taken.</summary>
    public int Count => save[PrestigeKeys.Count];

    public bool HasHappened => save[PrestigeKeys.HasHappened];

    /// <summary>The tier picked when the popup opened, until it is taken.</summary>
    public PrestigeTier? Offer { get; private set; }

    public PrestigeReward OfferedReward => Offer is { } tier ? new(tier.Points, save[PrestigeKeys.SlotCash(tier.Slot)]) : default;

    public bool IsTargetReached => Offer is { } tier && wallet.Cash >= tier.Target;

    /// <summary>What the tier taken last has paid.</summary>
    public PrestigeReward Earned { get; private set; }

    public void Open()
    {
        if (!panels.TryOpen(Panel.Prestige)) return;

        Offer = PrestigeTier.Pick(save, wallet.Cash);
        if (Offer is null) panels.Open(Panel.PrestigeComplete);
        else Offer.DrawReward(save, random);
    }

    public void Close() => panels.Close(Panel.PrestigeComplete, Panel.Prestige);

    public void AskToRestart()
    {
        if (Offer is not { } tier || !IsTargetReached) return;

        panels.Open(Panel.PrestigeConfirmation);
        save[PrestigeKeys.Answer(tier.Number)] = (int)RestartAnswer.Awaited;
        analytics.Send("restart.earth");
    }

    /// <summary>Takes the tier that was asked about, whatever answers an earlier launch left awaited.</summary>
    public void ConfirmRestart()
    {
        if (Offer is not { } tier || !panels.IsOpen(Panel.PrestigeConfirmation)) return;

        reset.Run();
        Take(tier, OfferedReward, Panel.PrestigeResult);
        save[PrestigeKeys.Answer(tier.Number)] = (int)RestartAnswer.Yes;
        analytics.Send("restart_yes.earth");
    }

    public void CancelRestart()
    {
        panels.Close(Panel.PrestigeConfirmation);
        for (var number = 1; number <= PrestigeKeys.RestartNumbers; number++) save[PrestigeKeys.Answer(number)] = (int)RestartAnswer.None;
        analytics.Send("restart_no.earth");
    }

    /// <summary>Takes the tier for fewer points, and keeps the company.</summary>
    public void PayOut()
    {
        if (Offer is not { } tier || !IsTargetReached) return;

        Take(tier, OfferedReward with { Points = tier.PayoutPoints }, Panel.PrestigePayoutResult);
        PaidOut?.Invoke();
    }

    public void DismissResult() => panels.Close(Panel.PrestigeResult, Panel.PrestigePayoutResult);

    private void Take(PrestigeTier tier, PrestigeReward reward, Panel result)
    {
        (Offer, Earned) = (null, reward);
        save[PrestigeKeys.Taken(tier.Number)] = save[PrestigeKeys.HasHappened] = true;
        save[PrestigeKeys.Count]++;
        perks.Points += reward.Points;
        wallet.Cash += reward.Cash;
        panels.Close(Panel.PrestigeConfirmation, Panel.Prestige);
        panels.Open(result);
    }
}
