namespace Velcastra.Game.Store.Deals;

/// <summary>Pages that come one after another: each is reached only when the one before it has cooled down.</summary>
internal sealed class DealQueue(IReadOnlyList<DealPage> pages, Func<DealPage, bool> isWanted)
{
    /// <summary>The page that is followed and shown.</summary>
    public DealPage Current { get; private set; } = pages[0];

    public bool HasEnded => pages[^1].HasExpired;

    /// <summary>Brings the pages up to date, and returns the waiting one that has been reached, if any.</summary>
    public DealPage? Advance()
    {
        DealPage? reached = null;
        foreach (var (index, page) in pages.Index())
        {
            if (!isWanted(page)) page.Retire();
            if (index > 0 && !pages[index - 1].HasCooledDown) continue;

            if (page.IsWaiting)
            {
                reached ??= page;

                // Going on past the first page retires the unwanted ones from the first launch on.
                if (index > 0) break;
            }
            else if (page.IsRunning || !page.HasCooledDown)
            {
                Current = page;
                page.CheckTime();
            }
        }

        return reached;
    }

    /// <summary>Turns to the first waiting page that still has something to give; false if there is none.</summary>
    public bool TurnToNextOffer()
    {
        foreach (var page in pages.Where(page => page.IsWaiting))
        {
            if (!isWanted(page)) page.Retire();
            else if (page.IsSpent) page.Skip();
            else
            {
                Current = page;
                return true;
            }
        }

        return false;
    }
}
