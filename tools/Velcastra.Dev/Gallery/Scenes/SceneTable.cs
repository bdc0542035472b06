namespace Velcastra.Dev.Gallery.Scenes;

/// <summary>Every scene. Between them they must show each panel, term and picture of the game.</summary>
public static class SceneTable
{
    /// <summary>The game as it comes: its own texts and the prepared saves' names.</summary>
    public static readonly IReadOnlyList<Scene> Screens =
    [
        .. CoreScenes.All,
        .. UpgradeScenes.All,
        .. DesignerScenes.All,
        .. OfficeScenes.All,
        .. ProgressionScenes.All,
        .. MissionScenes.All,
        .. AdScenes.All,
        .. ChanceScenes.All,
        .. StoreScenes.All,
        .. ServiceScenes.All,
        .. MomentScenes.All,
    ];

    /// <summary>Those, and then the players' names in every script, on the screens that show them.</summary>
    public static readonly IReadOnlyList<Scene> All = [.. Screens, .. NameScenes.All];
}
