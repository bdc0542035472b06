namespace Velcastra.Game.Store;

/// <summary>The store's own saved keys. Those of each deal and each page of deals are in their tables.</summary>
internal static class StoreKeys
{
    /// <summary>The minute's auto-clicker has been given and not yet started.</summary>
    public static readonly FlagKey MinuteClickerOffered = new("magicautoclick60Sec");
    public static readonly FlagKey LifetimeClickerOn = new("autoclickerlifeon");
    public static readonly IntKey DealLaunches = new("gameLaunchCountDeals");

    /// <summary>How far the <see cref="StoreBadge"/> has come with a money band.</summary>
    public static IntKey Badge(int band) => new($"firsttime{band}");
}
