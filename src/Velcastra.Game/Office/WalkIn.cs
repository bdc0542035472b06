using Velcastra.Game.Core;
using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Office;

/// <summary>A first-time hire is presented in the lobby, and then appears at a desk out of a puff of smoke.</summary>
public sealed class WalkIn(Scheduler scheduler, Panels panels, Floors floors)
{
    /// <summary>Until the window has risen nine tenths of its way.</summary>
    public const double ArrivalSeconds = 0.94;

    public const double SmokeSeconds = 0.5;

    private readonly HashSet<StaffRole> notSeated = [];
    private GameTimer? arrival;

    public event Action? Arrived;

    /// <summary>The view has closed, and smoke rises at this role's desk.</summary>
    public event Action<StaffRole>? Seating;

    /// <summary>Who is presented, or was last.</summary>
    public StaffRole Newcomer { get; private set; } = StaffRole.Founder;

    public bool HasArrived => arrival is not { IsRunning: true };

    public bool IsSeated(StaffRole role) => !notSeated.Contains(role);

    public void Present(StaffRole hired)
    {
        Newcomer = hired;
        notSeated.Add(hired);
        arrival = scheduler.After(ArrivalSeconds, () => Arrived?.Invoke());
        panels.Open(Panel.WalkIn);
    }

    public void Close()
    {
        var role = Newcomer;
        arrival?.Cancel();
        panels.Close(Panel.WalkIn);
        floors.Visit(Floor.Of(role).Number);
        scheduler.After(SmokeSeconds, () => notSeated.Remove(role));
        Seating?.Invoke(role);
    }
}
