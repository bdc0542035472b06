namespace Velcastra.Game.Store;

/// <summary>Ten taps a second, however often it is started.</summary>
internal sealed class TapStream(Scheduler scheduler, Action tap)
{
    private const double PeriodSeconds = 0.1;

    private GameTimer? timer;

    public void Start() => timer ??= scheduler.Every(PeriodSeconds, tap);

    public void Stop()
    {
        timer?.Cancel();
        timer = null;
    }
}
