namespace Velcastra.Game.Ads;

/// <summary>Raids and verdicts count from 1.</summary>
internal static class RaidKeys
{
    /// <summary>Set from the announcement until a card is picked.</summary>
    public static readonly FlagKey AwaitsPick = new("trackfbi");

    public static AmountKey Threshold(int raid) => new($"fbiride{raid}");

    public static FlagKey Happened(int raid) => new($"fbi{raid}");

    public static FlagKey Pending(int verdict) => new($"trackfbi{verdict}");
}
