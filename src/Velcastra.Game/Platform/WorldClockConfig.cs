namespace Velcastra.Game.Platform;

/// <summary>The world clock's scheme and host, such as https://clock.example. While it is empty, nothing is sent.</summary>
public sealed record WorldClockConfig(string Host)
{
    public Uri? Address() => Uri.TryCreate(Host, UriKind.Absolute, out var host) && host.Scheme is "http" or "https" ? host : null;

    public IEnumerable<string> Problems()
    {
        if (Host.Length > 0 && Address() is null) yield return "'worldClock.host' must be empty or begin with http:// or https://";
    }
}
