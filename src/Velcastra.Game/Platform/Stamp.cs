using System.Globalization;

namespace Velcastra.Game.Platform;

/// <summary>A saved moment, in <see cref="DateTime.ToBinary"/>'s form. The default is the start of year 1: long ago.</summary>
public readonly record struct Stamp(long Serialised)
{
    private const long LocalMark = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    public static Stamp Now(TimeProvider clock) => new(clock.GetUtcNow().UtcTicks | LocalMark);

    public static bool TryParse(string text, out Stamp stamp)
    {
        var parsed = long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var serialised);
        stamp = new Stamp(serialised);
        return parsed;
    }

    /// <summary>Whole seconds since this moment; negative after the clock was set back.</summary>
    public int SecondsAgo(TimeProvider clock)
    {
        // A marked stamp holds UTC ticks, so a change of time zone adds nothing. A bare one holds local ticks.
        var ticks = Serialised & TicksMask;
        var now = ticks == Serialised ? clock.GetLocalNow().Ticks : clock.GetUtcNow().UtcTicks;
        return int.CreateSaturating((now - ticks) / TimeSpan.TicksPerSecond);
    }

    public override string ToString() => Serialised.ToString(CultureInfo.InvariantCulture);
}
