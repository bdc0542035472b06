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
