using Velcastra.Game.Ads;
using Velcastra.Game.Core;
using Velcastra.Game.Missions;

namespace Velcastra.Game.Store;

/// <summary>An auto-clicker that is offered in a popup and runs for so many seconds from the player's OK.</summary>
/// <param name="Offered">Set while the offer waits, so that a restart brings it back.</param>
public sealed record TimedClicker(int Seconds, Panel Popup, FlagKey Running, FlagKey? Offered)
{
    public static readonly TimedClicker Minute =
        new(60, Panel.AutoClickerOffer, CoreKeys.AutoClickerRunning, StoreKeys.MinuteClickerOffered);

    public static readonly TimedClicker HalfMinute =
        new(30, Panel.ShortAutoClickerOffer, CoreKeys.ShortAutoClickerRunning, PrizeKeys.AutoClickerOffered);

    /// <summary>A mission's reward: boosted taps from the player's next press on.</summary>
    public static readonly TimedClicker Multiplier =
        new(10, Panel.MultiplierOffer, CoreKeys.MultiplierRunning, MissionKeys.MultiplierOffered);

    /// <summary>Runs the clock and taps nothing. Only test mode offers it.</summary>
    public static readonly TimedClicker DryRun = new(10, Panel.DryRunOffer, CoreKeys.FourthClickerRunning, Offered: null);

    public static readonly IReadOnlyList<TimedClicker> All = [HalfMinute, Minute, Multiplier, DryRun];
}
