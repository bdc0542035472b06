using Velcastra.Game.Core;

namespace Velcastra.Game.Ads;

public enum PrizeSlotState
{
    Free,
    OnOffer,
    Used,
}

public static class PrizeKeys
{
    public const int CycleSeconds = 43_200;

    public static readonly CountdownKeys Cycle = new(new("magicballTwelveAdtimer"), new("sysStringmagicballTwelveAd"));
    public static readonly CountdownKeys Cooldown = new(new("watchadtimerbuffer"), new("sysStringwatchadbuffer"));

    /// <summary>Switches the prize draw off. The game itself never sets it.</summary>
    public static readonly FlagKey Blocked = new("magicballshow");

    /// <summary>Holds a <see cref="PrizeSlotState"/>.</summary>
    public static IntKey Slot(int slot) => new($"magicnewrewardsystem{slot}");
}
