namespace Velcastra.Game.Core;

/// <summary>Fills with the production per hour, a sixtieth each minute, in play and while the player is away.</summary>
public sealed class Storage(SaveData save, Scheduler scheduler, TimeProvider clock, Focus focus, Panels panels, Wallet wallet)
{
    private const int SecondsPerStep = 60;
    private const int StepsPerHour = 60;
    private const int BoostPercent = 25;

    private int secondsIntoStep;

    /// <summary>The player took this content, not counting any bonus.</summary>
    public event Action<BigAmount>? Collected;

    /// <summary>Raised each second for as long as the storage is full.</summary>
    public event Action? FoundFull;

    /// <summary>May stand above the capacity for a moment after time away.</summary>
    public BigAmount Content
    {
        get => save[StorageKeys.Content];
        set => save[StorageKeys.Content] = value;
    }

    public BigAmount Capacity
    {
        get => save[StorageKeys.Capacity];
        set => save[StorageKeys.Capacity] = value;
    }

    public BigAmount ProductionPerHour
    {
        get => save[StorageKeys.ProductionPerHour];
        set => save[StorageKeys.ProductionPerHour] = value;
    }

    /// <summary>Shown beside the capacity; it changes no amount.</summary>
    public int CapacityBonusPercent => save[StorageKeys.CapacityBonusPercent];

    /// <summary>Shown beside the production; it changes no amount.</summary>
    public int ProductionBonusPercent => save[StorageKeys.ProductionBonusPercent];

    public bool IsFull => IsWorking && Content >= Capacity;

    /// <summary>Zero or less when it is full.</summary>
    public int SecondsUntilFull => IsWorking ? ((Capacity - Content) * 3600 / ProductionPerHour).ToSaturatedInt() : 0;

    /// <summary>What the capacity perk pays on top of a collect.</summary>
    public BigAmount CollectBonus => PerkShare(Perk.Capacity);

    private bool IsWorking => Capacity > 0 && ProductionPerHour > 0;

    /// <summary>Pays the time since the last launch and starts filling.</summary>
    public void Resume()
    {
        focus.Lost += RenewStamp;
        focus.Regained += CatchUp;
        CatchUp();
        scheduler.Every(1, Tick);
    }

    public void Collect()
    {
        var content = Content;
        var payout = content + CollectBonus;
        wallet.ShowChange(payout);
        wallet.Earn(payout, progress: BigAmount.Min(content, Capacity));
        Empty();
        Collected?.Invoke(content);
    }

    /// <summary>Starts over with nothing in it, on a fresh minute.</summary>
    public void Empty()
    {
        secondsIntoStep = 0;
        Content = 0;
        RenewStamp();
    }

    /// <summary>Goes back to the size and production of a new company.</summary>
    public void Reset()
    {
        ProductionPerHour = 60;
        Capacity = 100;
        Content = 0;
        RenewStamp();
    }

    /// <summary>Grows in every measure at once, and so stays as full as it was.</summary>
    public void Multiply(int factor)
    {
        Capacity *= factor;
        ProductionPerHour *= factor;
        Content *= factor;
    }

    public void DropOverflow()
    {
        if (IsFull) Content = Capacity;
    }

    private void CatchUp()
    {
        if (panels.IsOpen(Panel.Designer)) return;

        var away = save[StorageKeys.Stamp].SecondsAgo(clock);
        if (IsWorking && away > SecondsPerStep) Content += ProductionPerHour / StepsPerHour * (away / SecondsPerStep);
        RenewStamp();
    }

    private void Tick()
    {
        if (++secondsIntoStep >= SecondsPerStep && IsWorking) Accrue();
        if (!IsFull) return;

        DropOverflow();
        FoundFull?.Invoke();
    }

    private void Accrue()
    {
        Content += ProductionPerHour / StepsPerHour + PerkShare(Perk.Production)
            + Boost(StorageKeys.CapacityBoost, Capacity) + Boost(StorageKeys.ProductionBoost, ProductionPerHour);
        secondsIntoStep = 0;

        // Otherwise a crash would have this minute paid again as time away.
        RenewStamp();
    }

    private BigAmount PerkShare(Perk perk) => save[PerkKeys.Level(perk)] > 0 ? Content.Percent(save[PerkKeys.Percent(perk)]) : 0;

    private BigAmount Boost(IntKey running, BigAmount of) => save[running] == 1 ? of.Percent(BoostPercent) : 0;

    private void RenewStamp() => save[StorageKeys.Stamp] = Stamp.Now(clock);
}
