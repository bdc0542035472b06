namespace Velcastra.Dev.Gallery.Scenes;

/// <summary>Every scene. Between them they must show each panel, term and picture of the game.</summary>
public static class SceneTable
{
    public static readonly IReadOnlyList<Scene> All =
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
        .. NameScenes.All,
    ];
}
