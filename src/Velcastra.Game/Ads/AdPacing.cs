namespace Velcastra.Game.Ads;

/// <summary>Spares the player an interstitial in the operations list for two minutes after the last one, or after a video.</summary>
public sealed class AdPacing(Scheduler scheduler)
{
    private const int QuietSeconds = 120;

    public int Seconds { get; private set; }

    public bool IsDue => Seconds > QuietSeconds;

    public void Start() => scheduler.Every(1, () => Seconds++);

    public void Reset() => Seconds = 0;
}
