namespace Velcastra.Game.Core;

/// <summary>Whether a store item or a deal has switched the banner and the interstitials off, for good.</summary>
public sealed class AdFree(SaveData save)
{
    public event Action? Granted;

    public bool IsOwned => save[CoreKeys.NoAds];

    public void Grant()
    {
        save[CoreKeys.NoAds] = true;
        Granted?.Invoke();
    }
}
