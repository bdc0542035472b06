using Velcastra.Game.Core;

namespace Velcastra.Game.Progression;

public static class PropKeys
{
    public const int VideoCooldownSeconds = 1800;

    public static readonly CountdownKeys VideoCooldown = new(new("customizewatchadtimer"), new("sysStringcustomizewatchad"));
}
