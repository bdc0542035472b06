namespace Velcastra.Dev.Driving;

/// <summary>A clock that moves only when told. Like a real machine's, its date can be changed without any time passing.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private DateTimeOffset now = start.ToUniversalTime();
    private long ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => ticks;

    public void Pass(TimeSpan time) => (now, ticks) = (now + time, ticks + time.Ticks);

    public void Shift(TimeSpan by) => now += by;
}
