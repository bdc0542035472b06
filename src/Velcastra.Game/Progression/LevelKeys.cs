namespace Velcastra.Game.Progression;

public static class LevelKeys
{
    /// <summary>The level's gift and prop are due, by progress or by a video.</summary>
    public static FlagKey Due(int level) => new($"currentlevel{level}");

    public static FlagKey Reached(int level) => new($"maincurrentlevel{level}");

    public static FlagKey Current(int level) => new($"mainonlyonelevel{level}");
}
