namespace Velcastra.Game.Core;

/// <summary>Where a countdown keeps its seconds, and when it last brought them up to date.</summary>
public sealed record CountdownKeys(IntKey Seconds, StampKey Stamp)
{
    /// <summary>The stamp moves with the count, so that a crash cannot make the same seconds pass twice.</summary>
    public void Set(SaveData save, TimeProvider clock, int seconds)
    {
        save[Seconds] = seconds;
        save[Stamp] = Platform.Stamp.Now(clock);
    }
}
