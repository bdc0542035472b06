using System.Globalization;

namespace Velcastra.Game.Store.Deals;

/// <summary>A page of the schedule and how far it has come: it waits, runs from the first close of its popup, then cools down.</summary>
public sealed class DealPage(DealPageConfig config, SaveData save, TimeProvider clock)
{
    /// <summary>How the name of each page's saved start ends: the one text among its keys.</summary>
    public const string StartEnding = "startTime";

    private const int HighEndMemoryMb = 2100;

    private readonly TextKey startKey = new(config.Name + StartEnding);
    private readonly IntKey launchesKey = new($"{config.Name}launch");
    private readonly FlagKey expiredKey = new($"{config.Name}expired");
    private readonly FlagKey cooledDownKey = new($"{config.Name}cooldownExpired");

    public string Name => config.Name;

    public bool IsSecondChance => config.SecondChance;

    public IReadOnlyList<Deal> Offers { get; } = [.. config.Offers.Select(kind => Deal.Of(kind, config.SecondChance))];

    public bool IsWaiting => Start is null && !HasExpired;

    public bool IsRunning => Start is not null && !HasExpired;

    public bool HasExpired => save[expiredKey];

    public bool HasCooledDown => save[cooledDownKey];

    /// <summary>All of its duration until it has started, and negative after its end. A clock set back adds nothing to it.</summary>
    public TimeSpan TimeLeft => config.Duration.Length - (Start is { } start && start < Now ? Now - start : TimeSpan.Zero);

    internal int Launches => save[launchesKey];

    internal bool IsDue => Launches >= config.Launches;

    internal bool IsSpent => config.SkipKeys.Count > 0 && config.SkipKeys.All(IsSet);

    internal bool HasSkipKeys => config.SkipKeys.Count > 0;

    private DateTime Now => clock.GetLocalNow().DateTime;

    private DateTime? Start => DateTime.TryParse(save[startKey], CultureInfo.InvariantCulture, out var start) ? start : null;

    /// <summary>Whether an offer's card is gone. A twin also goes with its own taking, which the skip keys do not name.</summary>
    public bool IsTaken(int offer) => IsSkipped(offer) || (IsSecondChance && Offers[offer].WasTakenInAnyForm(save));

    internal bool IsSkipped(int offer) => HasSkipKeys && IsSet(config.SkipKeys[offer]);

    internal bool Suits(Device device) => config.Devices != (device.MemoryMb < HighEndMemoryMb ? DealDevices.HighEnd : DealDevices.LowEnd);

    internal void CountLaunch()
    {
        save[launchesKey]++;
        save.Flush();
    }

    /// <summary>True if it had not started yet.</summary>
    internal bool TryStart()
    {
        if (Start is not null) return false;
        Stamp(Now);
        return true;
    }

    internal void Skip()
    {
        Stamp(Now);
        Raise(expiredKey);
        Raise(cooledDownKey);
    }

    internal void Retire()
    {
        Stamp(Now.AddDays(-DealPageConfig.RetirementDays));
        Raise(expiredKey);
    }

    /// <summary>Notes the end of its running time and of its cool-down.</summary>
    internal void CheckTime()
    {
        if (Start is null)
        {
            // An expired page whose start is unreadable would otherwise hold up the schedule for good.
            if (HasExpired) Raise(cooledDownKey);
            return;
        }

        // After a clock set back, the start moves with it, so that neither the run nor the cool-down is ever longer than its own
        // length, and a clock set forward again counts from there.
        if (Start > Now && !HasExpired) Stamp(Now);
        if (HasExpired && !HasCooledDown && Now - Start < config.Duration.Length) Stamp(Now - config.Duration.Length);

        if (TimeLeft < TimeSpan.Zero) Raise(expiredKey);
        if (TimeLeft + config.CoolDown.Length <= TimeSpan.Zero) Raise(cooledDownKey);
    }

    private bool IsSet(string key) => save[new IntKey(key)] == 1;

    private void Stamp(DateTime start)
    {
        save[startKey] = start.ToString(CultureInfo.InvariantCulture);
        save.Flush();
    }

    private void Raise(FlagKey key)
    {
        if (save.FirstTime(key)) save.Flush();
    }
}
