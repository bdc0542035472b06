namespace Velcastra.Game.Core;

/// <summary>The panel through which the storage is seen and emptied, and the popup that introduces it.</summary>
public sealed class StoragePanel(SaveData save, Panels panels, Storage storage, Activity activity)
{
    /// <summary>The player has left the panel to raise the production and the capacity.</summary>
    public event Action? ExpansionWanted;

    public event Action? UnlockedPopupClosed;

    /// <summary>The player asked for the video that doubles this collect.</summary>
    public event Action? DoublingAsked;

    /// <summary>Whether a video may double this collect.</summary>
    public bool OffersDouble => storage.IsFull && save[CoreKeys.TutorialFinished];

    public void Open()
    {
        if (!panels.TryOpen(Panel.Storage)) return;
        activity.ResetIdleTime();
        storage.DropOverflow();
    }

    public void OpenIfFull()
    {
        if (storage.Content >= storage.Capacity) Open();
    }

    public void Collect()
    {
        Close();
        storage.Collect();
    }

    public void Expand()
    {
        Close();
        ExpansionWanted?.Invoke();
    }

    public void AskForDoubling() => DoublingAsked?.Invoke();

    public void Close() => panels.Close(Panel.Storage);

    public void OpenUnlockedPopup() => panels.Open(Panel.StorageUnlocked);

    public void CloseUnlockedPopup()
    {
        panels.Close(Panel.StorageUnlocked);
        UnlockedPopupClosed?.Invoke();
    }
}
