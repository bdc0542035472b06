namespace Velcastra.Desktop;

/// <summary>
/// The clock as the rules see it: it stands still within a frame. After the machine has slept it still shows the last frame's
/// time, so that losing the focus can be stamped with it.
/// </summary>
internal sealed class FrameTime(TimeProvider source) : TimeProvider
{
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(10);

    private DateTimeOffset now = source.GetUtcNow();
    private long timestamp = source.GetTimestamp();

    public bool HasJumped => (source.GetUtcNow() - now).Duration() > LongestFrame || source.GetElapsedTime(timestamp) > LongestFrame;

    public override TimeZoneInfo LocalTimeZone => source.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => now;

    /// <returns>The time since the last frame.</returns>
    public TimeSpan Advance()
    {
        var last = timestamp;
        (now, timestamp) = (source.GetUtcNow(), source.GetTimestamp());
        return source.GetElapsedTime(last, timestamp);
    }
}
