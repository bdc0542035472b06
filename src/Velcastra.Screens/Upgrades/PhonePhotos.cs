using Velcastra.Game.Upgrades;

namespace Velcastra.Screens.Upgrades;

/// <summary>The territories' phone pictures. Those of the rows near one that is drawn are made ahead, before they are scrolled to.</summary>
internal sealed class PhonePhotos
{
    // On either side: enough to keep ahead of the wheel, while a list that is only looked at holds no more prints than it shows.
    private const int RowsAhead = 2;

    private readonly List<PhonePhoto> photos;

    public PhonePhotos(Phones phones) => photos = [.. Territory.All.Select(territory => new PhonePhoto(phones, territory))];

    public PhonePhoto this[Territory territory] => photos[territory.Row];

    /// <param name="prints">Makes the prints one at a time, so that no more than one whole picture is held at once.</param>
    public void DrawnNear(Territory territory, Backlog prints)
    {
        var rows = photos.Count;
        for (var row = Math.Max(0, territory.Row - RowsAhead); row <= Math.Min(rows - 1, territory.Row + RowsAhead); row++)
            photos[row].MakeAhead(prints);
    }
}
