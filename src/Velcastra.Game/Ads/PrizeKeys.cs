using Velcastra.Game.Core;

namespace Velcastra.Game.Ads;

public static class PrizeKeys
{
    public const int CycleSeconds = 43_200;

    public static readonly CountdownKeys Cycle = new(new("magicballTwelveAdtimer"), new("sysStringmagicballTwelveAd"));
    public static readonly CountdownKeys Cooldown = new(new("watchadtimerbuffer"), new("sysStringwatchadbuffer"));

    public static readonly FlagKey CoolingDown = new("magicballshowadbuffer");

    /// <summary>The thirty-second auto-clicker has been won and not yet started.</summary>
    public static readonly FlagKey AutoClickerOffered = new("magicautoclick30Sec");

    /// <summary>The store's lifetime auto-clicker.</summary>
    public static readonly FlagKey AutoClickerOwned = new("autoclickerlifeonce");

    // These switch the draw, or one of its prizes, off. The game itself never sets them.
    public static readonly FlagKey Blocked = new("magicballshow");
    public static readonly FlagKey SecondBoostWithheld = new("magicmoneyterrotries");
    public static readonly FlagKey TapBoostWithheld = new("magicmoneyperclick");

    /// <summary>Holds a <see cref="PrizeSlotState"/>.</summary>
    public static IntKey Slot(int slot) => new($"magicnewrewardsystem{slot}");
}
