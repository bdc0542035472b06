using Velcastra.Game.Core;

namespace Velcastra.Game.Upgrades;

/// <summary>What the staff are called, and the popup in which the player renames them. The founder has a name for each gender.</summary>
public sealed class StaffNames(SaveData save, Panels panels, Staff staff, Founder founder)
{
    /// <summary>Whom the popup is about.</summary>
    public StaffRole Subject { get; private set; } = StaffRole.Founder;

    public string NameOf(StaffRole role) => save[KeyOf(role)];

    public void Open(StaffRole role)
    {
        if (!staff.IsAvailable(role)) return;
        Subject = role;
        panels.Open(Panel.StaffInfo);
    }

    /// <summary>An empty name leaves the old one.</summary>
    public void Rename(string typed)
    {
        if (Names.Clean(typed) is { Length: > 0 } name) save[KeyOf(Subject)] = name;
    }

    public void Close(string typed)
    {
        Rename(typed);
        panels.Close(Panel.StaffInfo);
    }

    private TextKey KeyOf(StaffRole role) =>
        role == StaffRole.Founder && founder.Gender == Gender.Female ? StaffKeys.FemaleFounderName : StaffKeys.Name(role.Row);
}
