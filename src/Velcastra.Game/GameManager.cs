using Velcastra.Game.Core;

namespace Velcastra.Game;

/// <summary>
/// Builds the features and wires them to each other, an area to a file; <c>GameManager.Order.cs</c> says what runs when.
/// It holds no rules.
/// </summary>
public sealed partial class GameManager
{
    private readonly Outside outside;

    public GameManager(Outside outside)
    {
        this.outside = outside;

        // Each area stands on those before it.
        BuildCore();
        BuildUpgrades();
        BuildOnboarding();
        BuildDesigner();
        BuildOffice();
        BuildProgression();
        BuildMissions();
        BuildAds();
        BuildChanceGames();
        BuildStore();
        BuildServices();
    }

    public Device Device => outside.Device;

    public Scheduler Scheduler => outside.Scheduler;

    public TimeProvider Clock => outside.Clock;

    private SaveData Save => outside.Save;

    private Countdown NewCountdown(CountdownKeys keys, int length) => new(keys, length, Save, Scheduler, Clock, Focus);
}
