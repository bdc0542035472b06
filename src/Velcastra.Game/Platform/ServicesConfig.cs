namespace Velcastra.Game.Platform;

/// <summary>One link for each store. A store that has no such page is left out; an empty link is one yet to be set.</summary>
public sealed record StoreLinks(string Ios = "", string Android = "", string Amazon = "", string Samsung = "")
{
    public string For(StoreVariant variant) => variant switch
    {
        StoreVariant.Ios => Ios,
        StoreVariant.Android => Android,
        StoreVariant.Amazon => Amazon,
        _ => Samsung,
    };
}

/// <summary>Where the game's links lead.</summary>
/// <param name="AndroidShare">A web link to share, since the Android link under <paramref name="Rate"/> opens the store app.</param>
/// <param name="Titles">The store pages of the maker's other games, by <see cref="OtherTitle.Id"/>.</param>
public sealed record LinksConfig(
    string Feedback, string SocialPage, StoreLinks Rate, string AndroidShare, IReadOnlyDictionary<string, StoreLinks?> Titles)
{
    public IEnumerable<string> Problems() =>
        Titles.Keys.Except(OtherTitle.All.Select(title => title.Id)).Select(id => $"'{id}' under 'links.titles' is not one of the titles");
}

/// <summary>The world clock's scheme and host, such as https://clock.example. While it is empty, nothing is sent.</summary>
public sealed record WorldClockConfig(string Host)
{
    public Uri? Address() => Uri.TryCreate(Host, UriKind.Absolute, out var host) && host.Scheme is "http" or "https" ? host : null;

    public IEnumerable<string> Problems()
    {
        if (Host.Length > 0 && Address() is null) yield return "'worldClock.host' must be empty or begin with http:// or https://";
    }
}
