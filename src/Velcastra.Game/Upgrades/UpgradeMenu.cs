using Velcastra.Game.Core;

namespace Velcastra.Game.Upgrades;

/// <summary>Opens, switches and closes the three upgrade lists, and remembers which one was shown last.</summary>
public sealed class UpgradeMenu(SaveData save, Panels panels, Activity activity, Company company)
{
    public static readonly IReadOnlyList<Panel> Lists = [Panel.Territories, Panel.Staff, Panel.Operations];

    /// <summary>A list was opened or its tab was pressed, even if it was already showing.</summary>
    public event Action<Panel>? ListShown;

    /// <summary>The list that the menu button opens.</summary>
    public Panel LastList { get; set; } = Panel.Territories;

    /// <summary>The main screen's menu button.</summary>
    public void Reopen()
    {
        Open(LastList);
        if (company.Level >= 2) save[UpgradeKeys.MenuPresses]++;
        activity.ResetIdleTime();
    }

    /// <summary>Opens a list unless the guard holds.</summary>
    public void Open(Panel list)
    {
        if (!panels.AnyPopupOpen) SwitchTo(list);
    }

    public void SwitchTo(Panel list)
    {
        panels.Open(list);
        panels.Close([.. Lists.Where(other => other != list)]);
        activity.ResetIdleTime();
        LastList = list;
        ListShown?.Invoke(list);
    }

    public void Close() => panels.Close([.. Lists]);
}
