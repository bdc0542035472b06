using Velcastra.Game.Core;

namespace Velcastra.Game.Progression;

/// <summary>The office's props, each known by its level: their panel, and the video that unlocks the next one early.</summary>
public sealed class Props(SaveData save, Panels panels, Activity activity, Gifts gifts, Spins spins, Countdown videoCooldown)
{
    private readonly SortedSet<int> undelivered = [];

    /// <summary>A level-up brought a prop that the player has never had.</summary>
    public event Action<int>? Discovered;

    /// <summary>The panel closed, and these props have come since it last did.</summary>
    public event Action<IReadOnlyList<int>>? Delivered;

    /// <summary>The player asked for the video that unlocks the next prop.</summary>
    public event Action? UnlockAsked;

    /// <summary>Every prop up to this level's is claimed.</summary>
    public int HighestClaimed
    {
        get
        {
            var level = LevelTable.Top;
            while (level > 1 && !save[LevelKeys.Due(level)]) level--;
            return level;
        }
    }

    /// <summary>The prop that a video would unlock, as found when the panel opened.</summary>
    public int? VideoProp { get; private set; }

    public int UnlockedByVideo { get; private set; } = LevelTable.Top;

    private int? FirstUnhandled => Gift.All.FirstOrDefault(gift => !save[PropKeys.LevelHandled(gift.Level)])?.Level;

    public bool IsClaimed(int level) => level <= HighestClaimed;

    public void Resume()
    {
        videoCooldown.Expired += () => save[PropKeys.VideoReady] = true;
        videoCooldown.Resume();
    }

    public void Open()
    {
        if (panels.AnyPopupOpen) return;
        Show();
        activity.ResetIdleTime();
    }

    public void Close()
    {
        panels.Close(Panel.Props);
        if (undelivered.Count > 0) Delivered?.Invoke([.. undelivered]);
        undelivered.Clear();
    }

    public void AskForUnlock() => UnlockAsked?.Invoke();

    /// <summary>The reward for the prop video: the next level's prop and gift, without the level.</summary>
    public void UnlockNext()
    {
        if (FirstUnhandled is { } level)
        {
            UnlockedByVideo = level;
            save[PropKeys.VideoReady] = false;
            save[LevelKeys.Due(level)] = save[PropKeys.LevelHandled(level)] = true;
            videoCooldown.Start();
        }

        VideoProp = null;
        panels.Open(Panel.PropUnlocked);
        gifts.GrantDue();
    }

    public void DismissUnlocked()
    {
        panels.Close(Panel.PropUnlocked);
        Close();
        spins.Offer();
    }

    /// <summary>Takes in the prop of a level just reached; true if it is new to the player.</summary>
    internal bool Receive(int level)
    {
        undelivered.Add(level);
        if (!save.FirstTime(PropKeys.LevelHandled(level))) return false;
        Discovered?.Invoke(level);
        return true;
    }

    internal void Show()
    {
        foreach (var level in LevelTable.WithGift.Where(level => save[LevelKeys.Due(level)])) save[PropKeys.LevelHandled(level)] = true;
        VideoProp = save[PropKeys.VideoReady] ? FirstUnhandled : null;
        panels.Open(Panel.Props);
    }
}
