using Velcastra.Game.Core;

namespace Velcastra.Game.Progression;

public static class PropKeys
{
    public const int VideoCooldownSeconds = 1800;

    public static readonly CountdownKeys VideoCooldown = new(new("customizewatchadtimer"), new("sysStringcustomizewatchad"));
    public static readonly FlagKey VideoReady = new("customizeShowAdBtn");

    /// <summary>The player has met the level's prop, in this company or an earlier one: no popup and no video for it again.</summary>
    public static FlagKey LevelHandled(int level) => new($"tempCustBtn{level - LevelTable.FirstWithGift}");
}
