using Velcastra.Game.Core;

namespace Velcastra.Game.Missions;

/// <summary>The minute between a claim and the next mission. It also runs down while the player is away.</summary>
public sealed class MissionPause(SaveData save, Countdown countdown, Focus focus)
{
    private const int Seconds = 60;
    private const int TestModeSeconds = 20;

    /// <summary>No pause is left. Raised again after each launch and each return.</summary>
    public event Action? Over;

    public TimeSpan Remaining => TimeSpan.FromSeconds(countdown.Remaining);

    public bool IsRunning => countdown.Remaining > 0;

    /// <summary>The second for which the count stands at zero: tasks count again, but the panel stays shut.</summary>
    public bool IsEnding { get; private set; }

    /// <summary>Takes up a saved pause, once per launch.</summary>
    public void Resume()
    {
        countdown.Ticked += () => Update(isEnding: !IsRunning);
        countdown.Expired += () => Update(isEnding: false);
        focus.Regained += ReleaseLaunchCount;
        countdown.Resume();
        ReleaseLaunchCount();
    }

    public static int SecondsOn(Device device) => device.IsTestMode ? TestModeSeconds : Seconds;

    public void Start() => countdown.Start();

    private void Update(bool isEnding)
    {
        IsEnding = isEnding;
        if (!IsRunning) Over?.Invoke();
    }

    private void ReleaseLaunchCount() => save[CoreKeys.LaunchCountPaused] = false;
}
