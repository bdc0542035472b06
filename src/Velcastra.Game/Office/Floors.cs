using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Office;

/// <summary>Which floors the company has moved into, and which of them the player is looking at.</summary>
public sealed class Floors(Staff staff)
{
    /// <summary>The view is to jump to a floor.</summary>
    public event Action<Floor>? Visited;

    /// <summary>The floor that the view has settled on; the first, once a prestige has closed that one.</summary>
    public Floor Centred
    {
        get => IsOpen(field) ? field : Floor.First;
        set;
    } = Floor.First;

    public bool IsOpen(Floor floor) => staff.IsHired(floor.Roles[0]);

    /// <summary>Takes the player to a floor, by its number from 1. A floor that is not open yet is left alone.</summary>
    public void Visit(int number)
    {
        var floor = Floor.All[number - 1];
        if (!IsOpen(floor)) return;

        Centred = floor;
        Visited?.Invoke(floor);
    }

    /// <summary>A hire takes the player to the newcomer's floor; a promotion does not.</summary>
    public void FollowHire(StaffRole role, int level)
    {
        if (level == 1) Visit(Floor.Of(role).Number);
    }
}
