using Velcastra.Game.Core;

namespace Velcastra.Game.Ads;

public enum RaidScene
{
    Cards,
    Verdict,
    Wildcards,
}

/// <summary>The lawsuit that earnings draw five times to a company: decided by a card, and resumed until it is settled.</summary>
public sealed class Raid(SaveData save, Scheduler scheduler, Random random, Panels panels, Wallet wallet, RaidVerdict verdict)
{
    public RaidScene Scene { get; private set; }

    /// <summary>The card that was turned over, from 1. It has no bearing on the verdict.</summary>
    public int PickedCard { get; private set; }

    public ButtonDelay VideoDelay { get; } = new(scheduler, seconds: 2);

    public bool OffersHalving => OffersVideo && verdict.Current.IsPenalty;

    public bool OffersDoubling => OffersVideo && verdict.Current == Verdict.Miracle;

    private bool OffersVideo => Scene != RaidScene.Cards && !verdict.IsSettled && !verdict.IsImproved;

    public void Resume()
    {
        if (save[RaidKeys.AwaitsPick]) Announce();
        if (Verdict.All.LastOrDefault(candidate => save[candidate.Pending]) is { } pending) Reveal(pending.Number, pending);
    }

    /// <summary>Thresholds that are passed together share one raid.</summary>
    public void StartIfDue()
    {
        if (save[CoreKeys.RaidsBlocked]) return;
        foreach (var raid in RaidThreshold.All)
        {
            if (wallet.RaidMeter < save[raid.Key] || !save.FirstTime(raid.Happened)) continue;
            save[RaidKeys.AwaitsPick] = true;
            Announce();
        }
    }

    public void Announce()
    {
        // The last raid's result may still be up, and its button would close this one.
        Close();
        Scene = RaidScene.Cards;
        panels.Open(Panel.Raid);
        panels.Open(Panel.RaidAnnouncement);
    }

    public void Begin() => panels.Close(Panel.RaidAnnouncement);

    public void Pick(int card)
    {
        if (Scene != RaidScene.Cards || panels.IsOpen(Panel.RaidAnnouncement)) return;
        Reveal(card, Verdict.All[random.Next(Verdict.All.Count)]);
        save[RaidKeys.AwaitsPick] = false;
    }

    public void SettleWithoutLoss()
    {
        if (!verdict.TrySettleWithoutLoss()) ShowWildcards();
    }

    public void ShowWildcards() => Scene = RaidScene.Wildcards;

    public void ShowVerdict()
    {
        Scene = RaidScene.Verdict;
        VideoDelay.Restart();
    }

    public void Close() =>
        panels.Close(Panel.RaidWon, Panel.RaidLost, Panel.RaidClaim, Panel.RaidImproved, Panel.RaidAnnouncement, Panel.Raid);

    /// <summary>A new company has five new raids ahead of it.</summary>
    public void Reset()
    {
        RaidThreshold.DrawAll(save, random);
        foreach (var raid in RaidThreshold.All) save[raid.Happened] = false;
    }

    private void Reveal(int card, Verdict drawn)
    {
        PickedCard = card;
        verdict.Pronounce(drawn);
        ShowVerdict();
        panels.Open(Panel.Raid);
    }
}
