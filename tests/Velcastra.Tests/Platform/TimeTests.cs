/*
 * Checks the order in which Scheduler calls its timers and the seconds that Stamp counts between
 * two moments. Time is handed to both, through Advance or a clock that the test moves, so no test
 * really waits.
 */
using Velcastra.Dev.Driving;

namespace Velcastra.Tests.Platform;

public class TimeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(200)]
    public void Timers_run_by_due_time_then_by_registration_whatever_the_frames(int frames)
    {
        var (scheduler, calls) = (new Scheduler(), "");
        scheduler.Every(1, () => calls += "a");
        var quick = scheduler.Every(0.5, () => calls += "b");
        scheduler.After(1, () => scheduler.After(0.25, () => calls += "c"));
        scheduler.After(1.75, quick.Cancel);

        // Due are b at 0.5, a and b at 1, c at 1.25, b at 1.5 and a at 2; b is cancelled at 1.75.
        // Even in a single frame, c counts its 0.25 from the timer that set it, not from the
        // frame's end at 2.1.
        for (var frame = 0; frame < frames; frame++) scheduler.Advance(TimeSpan.FromSeconds(2.1) / frames);

        Assert.Equal("babcba", calls);
    }

    [Fact]
    public void A_stamp_is_the_platforms_serialised_local_time()
    {
        var clock = new ManualClock(ScratchDriver.Start);
        var stamp = Stamp.Now(clock);
        clock.Pass(TimeSpan.FromSeconds(3600.9));

        Assert.Equal(ScratchDriver.Start.LocalDateTime.ToBinary(), stamp.Serialised);
        // The part of a second is dropped, not rounded up.
        Assert.Equal(3600, stamp.SecondsAgo(clock));
        // A stamp that was never set lies so far back that the seconds stop at the largest int.
        Assert.Equal(int.MaxValue, default(Stamp).SecondsAgo(clock));
    }

    [Fact]
    public void A_change_of_time_zone_adds_nothing_to_the_time_away()
    {
        var clock = new TravellingClock(ScratchDriver.Start, hoursAhead: 1);
        var stamp = Stamp.Now(clock);

        // The local clock moves on by three hours, but only one of them has passed.
        clock.Travel(TimeSpan.FromHours(1), hoursAhead: 3);

        Assert.Equal(3600, stamp.SecondsAgo(clock));
    }

    /// <summary>A machine that is carried across time zones.</summary>
    private sealed class TravellingClock(DateTimeOffset now, int hoursAhead) : TimeProvider
    {
        private TimeZoneInfo zone = Zone(hoursAhead);

        public override TimeZoneInfo LocalTimeZone => zone;

        public override DateTimeOffset GetUtcNow() => now;

        public void Travel(TimeSpan time, int hoursAhead) => (now, zone) = (now + time, Zone(hoursAhead));

        private static TimeZoneInfo Zone(int hoursAhead) =>
            TimeZoneInfo.CreateCustomTimeZone($"+{hoursAhead}", TimeSpan.FromHours(hoursAhead), $"+{hoursAhead}", $"+{hoursAhead}");
    }
}
