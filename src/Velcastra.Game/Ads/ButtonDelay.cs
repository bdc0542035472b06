namespace Velcastra.Game.Ads;

/// <summary>Holds a button back for some seconds each time its popup comes up.</summary>
public sealed class ButtonDelay(Scheduler scheduler, int seconds)
{
    private GameTimer? timer;

    public int SecondsLeft { get; private set; }

    public bool IsOver => SecondsLeft == 0;

    public void Restart()
    {
        timer?.Cancel();
        SecondsLeft = seconds;
        timer = scheduler.Every(1, Tick);
    }

    private void Tick()
    {
        if (--SecondsLeft == 0) timer?.Cancel();
    }
}
