using Velcastra.Game.Core;

namespace Velcastra.Game.Missions;

public static class MissionKeys
{
    public static readonly CountdownKeys Pause = new(new("missionNexttimerbuffer"), new("sysStringmissionNextbuffer"));

    /// <summary>Seeded as the text "0", which reads as the number 0.</summary>
    public static readonly IntKey Indicator = new("missionindicator");
}
