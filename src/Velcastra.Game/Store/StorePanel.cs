using Velcastra.Game.Core;
using Velcastra.Game.Progression;
using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Store;

public enum StoreFace
{
    Store,
    Settings,
}

/// <summary>The one panel that carries both the store and the settings.</summary>
public sealed class StorePanel(Panels panels, Activity activity, Props props, StoreBadge badge)
{
    public StoreFace Face { get; private set; }

    /// <summary>Opens it from the main screen, unless the guard holds.</summary>
    public void Open(StoreFace face)
    {
        if (!panels.AnyPopupOpen) Show(face);
    }

    /// <summary>Opens it whatever else is open, or turns it to another face.</summary>
    public void Show(StoreFace face)
    {
        if (face == StoreFace.Settings) MakeRoom();
        Face = face;
        panels.Open(Panel.Store);
        activity.ResetIdleTime();
        if (face == StoreFace.Store) badge.Explain();
    }

    public void Close() => panels.Close(Panel.Store);

    private void MakeRoom()
    {
        panels.Close(Panel.PrizeDraw, Panel.Ranking, Panel.Perks, Panel.Prestige, Panel.Missions);
        panels.Close([.. UpgradeMenu.Lists, Panel.Storage]);

        // Also delivers the props that are waiting to appear in the office.
        props.Close();
    }
}
