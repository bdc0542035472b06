namespace Velcastra.Game.Progression;

public static class LevelKeys
{
    // The bar and the props read these in every frame, so their names are put together once.
    private static readonly FlagKey[] DueFlags = Family("currentlevel");
    private static readonly FlagKey[] ReachedFlags = Family("maincurrentlevel");
    private static readonly FlagKey[] CurrentFlags = Family("mainonlyonelevel");

    /// <summary>The level's gift and prop are due, by progress or by a video.</summary>
    public static FlagKey Due(int level) => DueFlags[level - 1];

    public static FlagKey Reached(int level) => ReachedFlags[level - 1];

    public static FlagKey Current(int level) => CurrentFlags[level - 1];

    public static FlagKey GiftGranted(int level) => new($"spinnumbercount{level - LevelTable.FirstWithGift}");

    /// <summary>The gift's second copy has been granted or declined.</summary>
    public static FlagKey SecondCopySettled(int level) => new($"spinnumber2Xcount{level - LevelTable.FirstWithGift}");

    private static FlagKey[] Family(string stem) => [.. Enumerable.Range(1, LevelTable.Top).Select(level => new FlagKey(stem + level))];
}
