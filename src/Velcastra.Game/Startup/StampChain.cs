/*
 * Brings a save up to date by running the steps from its saved version onward, raising the version
 * after each one. A save at version 0 gets all three steps, one at 2 only the prize cycle's stamp,
 * and one at 3 nothing.
 */
using Velcastra.Game.Ads;
using Velcastra.Game.Core;
using Velcastra.Game.Missions;
using Velcastra.Game.Progression;

namespace Velcastra.Game.Startup;

/// <summary>Gives a save the timers and stamps that it lacks, version by version, before anything measures time away.</summary>
internal sealed class StampChain(SaveData save, TimeProvider clock, Storage storage)
{
    private static readonly IntKey Version = new("timeronlyonce");

    public void Run()
    {
        // A step's place is its version number, so a new one belongs at the end.
        Action[] steps = [AddTimers, AddSeasonalTimer, () => StampNow(PrizeKeys.Cycle.Stamp)];
        while (save[Version] is >= 0 and var version && version < steps.Length)
        {
            steps[version]();
            save[Version]++;
        }
    }

    private void AddTimers()
    {
        // These writes replace whatever is there; only the version keeps a later run from clearing
        // a live pause or boost.
        foreach (var timer in RetiredKeys.Timers.Append(MissionKeys.Pause.Seconds)) save[timer] = 0;
        foreach (var stamp in RetiredKeys.ExpiredStamps.Append(BoostKeys.PerSecond.Countdown.Stamp)) save[stamp] = default;
        storage.Reset();
        StampNow(PropKeys.VideoCooldown.Stamp, BoostKeys.PerTap.Countdown.Stamp, PrizeKeys.Cooldown.Stamp, MissionKeys.Pause.Stamp);
        StampNow(RetiredKeys.FreshStamps);
    }

    private void AddSeasonalTimer()
    {
        save[RetiredKeys.SeasonalTimer] = 0;
        StampNow(RetiredKeys.SeasonalStamp);
    }

    private void StampNow(params ReadOnlySpan<StampKey> stamps)
    {
        foreach (var stamp in stamps) save[stamp] = Stamp.Now(clock);
    }
}
