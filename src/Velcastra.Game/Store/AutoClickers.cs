using Velcastra.Game.Core;
using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Store;

/// <summary>Offers the auto-clickers, and starts their countdowns and taps from the game update.</summary>
public sealed class AutoClickers
{
    private readonly SaveData save;
    private readonly Panels panels;
    private readonly ClickerRun minute, halfMinute, multiplier, dryRun;
    private readonly TapStream timedTaps, lifetimeTaps, multipliedTaps;
    private bool wasPressed;

    public AutoClickers(SaveData save, Scheduler scheduler, Panels panels, AutoTaps taps, LifetimeClicker lifetime)
    {
        (this.save, this.panels, Lifetime) = (save, panels, lifetime);
        timedTaps = new TapStream(scheduler, taps.Tap);
        lifetimeTaps = new TapStream(scheduler, taps.Tap);
        multipliedTaps = new TapStream(scheduler, taps.TapMultiplied);
        minute = new ClickerRun(TimedClicker.Minute, save, scheduler);
        halfMinute = new ClickerRun(TimedClicker.HalfMinute, save, scheduler);
        multiplier = new ClickerRun(TimedClicker.Multiplier, save, scheduler);
        dryRun = new ClickerRun(TimedClicker.DryRun, save, scheduler);
        Runs = [multiplier, dryRun, minute, halfMinute];
        Clock = new ClickerClock(scheduler, Runs);

        minute.Ended += StopTapping;
        halfMinute.Ended += StopTapping;
        multiplier.Ended += StopMultiplying;
        Lifetime.SwitchedOff += StopTapping;
    }

    public IReadOnlyList<ClickerRun> Runs { get; }

    public ClickerClock Clock { get; }

    public LifetimeClicker Lifetime { get; }

    /// <summary>Whether anything taps in the player's place.</summary>
    public bool AreTapping => Lifetime.IsOn || IsTimedRunning;

    /// <summary>The multiplier's time is running, and its taps wait for the player.</summary>
    public bool AwaitsPress => multiplier.IsRunning && !wasPressed;

    private bool IsTimedRunning => minute.IsRunning || halfMinute.IsRunning;

    public ClickerRun RunOf(TimedClicker clicker) => Runs.First(run => run.Clicker == clicker);

    public void Offer(TimedClicker clicker)
    {
        panels.Open(clicker.Popup);
        if (clicker.Offered is { } offered) save[offered] = true;
    }

    /// <summary>Brings back the offers that were never accepted.</summary>
    public void Resume()
    {
        foreach (var clicker in TimedClicker.All)
        {
            if (clicker.Offered is { } offered && save[offered]) panels.Open(clicker.Popup);
        }
    }

    public void Accept(TimedClicker clicker)
    {
        panels.Close(clicker.Popup);
        save[clicker.Running] = true;
        if (clicker.Offered is { } offered) save[offered] = false;

        // These two last ten seconds, too short for the player to spend closing panels.
        if (clicker == TimedClicker.Multiplier || clicker == TimedClicker.DryRun)
            panels.Close([.. UpgradeMenu.Lists, Panel.Store, Panel.Props, Panel.Storage]);
    }

    /// <summary>A press anywhere on the screen.</summary>
    public void NotePress() => wasPressed = multiplier.IsRunning;

    /// <summary>The minute and the half minute take turns. Lifetime taps go on beside them, but do not start while they run.</summary>
    public void UpdateTaps()
    {
        if (!halfMinute.IsCounting) minute.CountDownIfRunning();
        if (!minute.IsCounting) halfMinute.CountDownIfRunning();

        if (IsTimedRunning) timedTaps.Start();
        else if (Lifetime is { IsOwned: true, IsOn: true }) lifetimeTaps.Start();
    }

    public void UpdateMultiplier()
    {
        multiplier.CountDownIfRunning();
        if (wasPressed) multipliedTaps.Start();
        dryRun.CountDownIfRunning();
    }

    // Whichever is still wanted starts again with the next update.
    private void StopTapping()
    {
        timedTaps.Stop();
        lifetimeTaps.Stop();
    }

    private void StopMultiplying()
    {
        multipliedTaps.Stop();
        wasPressed = false;
    }
}
