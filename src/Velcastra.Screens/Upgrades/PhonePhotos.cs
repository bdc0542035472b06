using Velcastra.Game.Upgrades;

namespace Velcastra.Screens.Upgrades;

/// <summary>The territories' phone pictures. Those of the rows near one that is drawn are made ahead, before they are scrolled to.</summary>
internal sealed class PhonePhotos
{
    // On either side: enough to keep ahead of the wheel, while a list that is only looked at holds no more prints than it shows.
    private const int RowsAhead = 2;

    // As many as the list shows when it opens at its top, on a tall display too.
    private const int TopRows = 5;

    private readonly List<PhonePhoto> photos;
    private bool madeTopAhead;

    public PhonePhotos(Phones phones) => photos = [.. Territory.All.Select(territory => new PhonePhoto(phones, territory))];

    public PhonePhoto this[Territory territory] => photos[territory.Row];

    /// <summary>
    /// Has the prints of the top rows made ahead, where the list first opens, so that its first frame waits for none. They are made
    /// once, at the size that the rows show them on this screen.
    /// </summary>
    /// <remarks>
    /// From the lowest up: a list that opens before they are all made has its first rows made by the frame itself, while the worker
    /// makes the others.
    /// </remarks>
    public void MakeTopAhead(Backlog prints, SKSizeI print)
    {
        if (madeTopAhead) return;
        madeTopAhead = true;
        foreach (var photo in photos.Take(TopRows).Reverse()) photo.MakeAhead(prints, print);
    }

    /// <param name="print">The size of the row's print, in pixels; those made ahead are made as large.</param>
    /// <param name="prints">Makes the prints one at a time, so that no more than one whole picture is held at once.</param>
    public void DrawnNear(Territory territory, SKSizeI print, Backlog prints)
    {
        var rows = photos.Count;
        for (var row = Math.Max(0, territory.Row - RowsAhead); row <= Math.Min(rows - 1, territory.Row + RowsAhead); row++)
            photos[row].MakeAhead(prints, print);
    }
}
