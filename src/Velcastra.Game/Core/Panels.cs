namespace Velcastra.Game.Core;

/// <summary>Which panels are open, and in what order they were opened.</summary>
public sealed class Panels
{
    private const Panel FirstUnguarded = Panel.Language;

    private readonly List<Panel> open = [];

    public event Action<Panel>? Opened;

    public event Action<Panel>? Closed;

    /// <summary>The guard that keeps the main screen's buttons from opening a second panel.</summary>
    public bool AnyPopupOpen => open.Exists(panel => panel < FirstUnguarded);

    public bool AnyOpen => open.Count > 0;

    public bool BlocksTaps => AnyPopupOpen || IsOpen(Panel.Language);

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
