using Velcastra.Game.Ads;
using Velcastra.Game.Core;
using Velcastra.Game.Missions;
using Velcastra.Game.Progression;

namespace Velcastra.Dev.Driving;

/// <summary>
/// Every wait that the game counts down, with the length that it begins with. None may ever be longer than that, whichever way the
/// clock is set; a clock set forward takes its time off them at once.
/// </summary>
public static class Countdowns
{
    private static readonly (string Name, CountdownKeys Keys, int Seconds)[] Saved =
    [
        ("the prize draw's rest", PrizeKeys.Cooldown, 300),
        ("the prize draw's cycle", PrizeKeys.Cycle, PrizeKeys.CycleSeconds),
        ("the income boost", BoostKeys.PerSecond.Countdown, 7200),
        ("the tap boost", BoostKeys.PerTap.Countdown, 7200),
        ("the prop's cool-down", PropKeys.VideoCooldown, PropKeys.VideoCooldownSeconds),
    ];

    private const int MissionPauseSeconds = 60;
    private const int TestModeMissionPauseSeconds = 20;

    private const int TickSeconds = 1;

    /// <summary>How long the game may take to settle a countdown after the clock was set back: a deal page's is checked each second.</summary>
    public static readonly TimeSpan Settling = TimeSpan.FromSeconds(1.5);

    // A change of the clock by less is taken for the clock's own drift, and waits for the next return to be caught up.
    private const int JumpSeconds = 10;

    /// <summary>What each countdown has left, in seconds, and the most it may have.</summary>
    public static Dictionary<string, (double Left, double Most)> Read(Driver game, GameConfig config)
    {
        var save = game.Session.Save;
        var read = Saved.ToDictionary(each => each.Name, each => ((double)save[each.Keys.Seconds], (double)each.Seconds));
        var pause = game.Options.Device.IsTestMode ? TestModeMissionPauseSeconds : MissionPauseSeconds;
        read["the mission pause"] = (save[MissionKeys.Pause.Seconds], pause);

        var page = game.Game.Deals.Page;
        if (PageConfig(config, page.Name, game.Options.Device.IsTestMode) is { } shape && page is { HasCooledDown: false })
        {
            // Until a page has started, its time left is all of its length, and it is no countdown yet.
            var (duration, coolDown) = (Length(shape.Duration), Length(shape.CoolDown));
            if (page.IsRunning) read[$"the deal page '{page.Name}'"] = (page.TimeLeft.TotalSeconds, duration.TotalSeconds);
            else if (page.HasExpired) read[$"the cool-down of the deal page '{page.Name}'"] = ((page.TimeLeft + coolDown).TotalSeconds, coolDown.TotalSeconds);
        }

        return read;
    }

    /// <summary>
    /// Throws unless every countdown is within its length, or has been over it for less than the second of play in which the game
    /// settles its clocks, as it does a deal page's.
    /// </summary>
    /// <param name="overSince">When each countdown was first seen over its length; kept up to date.</param>
    public static void Check(Dictionary<string, (double Left, double Most)> countdowns, Dictionary<string, TimeSpan> overSince, TimeSpan now)
    {
        foreach (var name in overSince.Keys.Where(name => !countdowns.TryGetValue(name, out var count) || count.Left <= count.Most).ToList())
            overSince.Remove(name);

        foreach (var (name, (left, most)) in countdowns.Where(count => count.Value.Left > count.Value.Most))
        {
            if (now - overSince.GetValueOrDefault(name, now) > Settling)
                throw new DriverException($"{name} has {Seconds(left)} left, longer than its {Seconds(most)}");
            overSince.TryAdd(name, now);
        }
    }

    /// <summary>
    /// Throws if a countdown did not lose the seconds by which the clock was set forward, nor those played since. One that ran out may
    /// start over at its full length, as the prize cycle does, and one that was still being settled is not judged.
    /// </summary>
    public static void CheckCaughtUp(
        Dictionary<string, (double Left, double Most)> before, Dictionary<string, (double Left, double Most)> after, double seconds, double played)
    {
        if (seconds <= JumpSeconds) return;
        foreach (var (name, (left, most)) in after)
        {
            if (!before.TryGetValue(name, out var earlier) || earlier.Left > earlier.Most) continue;
            var due = Math.Max(0, earlier.Left - seconds - played);
            var startedOver = earlier.Left - seconds <= played + TickSeconds && left >= most - played - TickSeconds;
            if (left > due + TickSeconds && !startedOver)
                throw new DriverException($"{name} had {Seconds(earlier.Left)} left, and still has {Seconds(left)} after {Seconds(seconds)}");
        }
    }

    private static string Seconds(double seconds) => $"{seconds:0.#} s";

    private static TimeSpan Length(DealSpan span) => new(span.Days, span.Hours, span.Minutes, span.Seconds);

    // Test mode runs each page for two minutes and cools it down for two, as the game does.
    private static (DealSpan Duration, DealSpan CoolDown)? PageConfig(GameConfig config, string name, bool isTestMode)
    {
        var regular = config.Deals.Regular.FirstOrDefault(page => page.Name == name);
        if (regular is not null && isTestMode)
            return (regular.Duration with { Days = 0, Minutes = 2 }, regular.CoolDown with { Days = 0, Minutes = 2 });

        return (regular ?? config.Deals.Event.FirstOrDefault(page => page.Name == name)) is { } page ? (page.Duration, page.CoolDown) : null;
    }
}
