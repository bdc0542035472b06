namespace Velcastra.Game.Platform;

/// <summary>Hands an address to the browser or to a store app.</summary>
public interface ILinkOpener
{
    /// <returns>False if nothing would take it.</returns>
    bool Open(Uri link);
}
