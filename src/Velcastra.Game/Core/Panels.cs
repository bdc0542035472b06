namespace Velcastra.Game.Core;

/// <summary>Which panels are open, and in what order they were opened.</summary>
public sealed class Panels
{
    /// <summary>
    /// The panels that the guard counts: while one of them is open, the main screen's buttons and the product do nothing. A panel
    /// that is not named here leaves them working, wherever it stands among the others.
    /// </summary>
    public static readonly IReadOnlySet<Panel> Guarded = new HashSet<Panel>
    {
        Panel.Staff, Panel.Territories, Panel.Operations, Panel.Props, Panel.Storage, Panel.Store, Panel.LevelGift, Panel.Raid,
        Panel.PrizeDraw, Panel.AutoClickerOffer, Panel.StorageUnlocked, Panel.RaidWon, Panel.RaidLost, Panel.RaidClaim, Panel.Quit,
        Panel.Perks, Panel.Prestige, Panel.NotEnoughCash, Panel.PrestigeResult, Panel.Ranking, Panel.PrestigePayoutResult,
        Panel.PrestigeConfirmation, Panel.PropUnlocked, Panel.ShortAutoClickerOffer, Panel.VideoReward, Panel.NoVideo,
        Panel.PerkConfirmation, Panel.StoreNotice, Panel.MoreGames, Panel.Missions, Panel.CompanyName, Panel.Founder, Panel.Tutorial,
        Panel.MissionsIntroduction, Panel.SpinWheel, Panel.Review,
    };

    /// <summary>Those that keep a tap on the product from counting: the guard's, and the language list.</summary>
    public static readonly IReadOnlySet<Panel> GuardedFromTaps = new HashSet<Panel>(Guarded) { Panel.Language };

    private readonly List<Panel> open = [];

    public event Action<Panel>? Opened;

    public event Action<Panel>? Closed;

    /// <summary>The guard that keeps the main screen's buttons from opening a second panel.</summary>
    public bool AnyPopupOpen => open.Exists(Guarded.Contains);

    public bool AnyOpen => open.Count > 0;

    public bool BlocksTaps => open.Exists(GuardedFromTaps.Contains);

    public bool IsOpen(Panel panel) => open.Contains(panel);

    /// <summary>Higher for a panel opened later; -1 for a closed one.</summary>
    public int OrderOf(Panel panel) => open.IndexOf(panel);

    public void Open(Panel panel)
    {
        if (IsOpen(panel)) return;
        open.Add(panel);
        Opened?.Invoke(panel);
    }

    /// <summary>Opens a panel unless the guard holds.</summary>
    public bool TryOpen(Panel panel)
    {
        if (AnyPopupOpen) return false;
        Open(panel);
        return true;
    }

    public void Close(params ReadOnlySpan<Panel> panels)
    {
        foreach (var panel in panels)
        {
            if (open.Remove(panel)) Closed?.Invoke(panel);
        }
    }
}
