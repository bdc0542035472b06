namespace Velcastra.Game.Platform;

/// <summary>Where the game's links lead.</summary>
/// <param name="AndroidShare">A web link to share, since the Android link under <paramref name="Rate"/> opens the store app.</param>
/// <param name="Titles">The store pages of the maker's other games, by <see cref="OtherTitle.Id"/>.</param>
public sealed record LinksConfig(
    string Feedback, string SocialPage, StoreLinks Rate, string AndroidShare, IReadOnlyDictionary<string, StoreLinks?> Titles)
{
    public IEnumerable<string> Problems() =>
        Titles.Keys.Except(OtherTitle.All.Select(title => title.Id)).Select(id => $"'{id}' under 'links.titles' is not one of the titles");
}
