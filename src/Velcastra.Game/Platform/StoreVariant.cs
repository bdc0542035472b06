namespace Velcastra.Game.Platform;

/// <summary>The app store that a build serves; it selects links, ad sources and one layout case.</summary>
public enum StoreVariant
{
    Ios,
    Android,
    Amazon,
    Samsung,
}
