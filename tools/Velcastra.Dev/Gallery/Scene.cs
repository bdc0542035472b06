using Velcastra.Dev.Driving;

namespace Velcastra.Dev.Gallery;

/// <summary>A short walk through the game from its launch, which stops to look at what it comes to.</summary>
public sealed record Scene(string Name, Action<Visit> Play)
{
    /// <summary>It is played once from each; null stands for a first launch.</summary>
    public IReadOnlyList<PreparedSave?> Saves { get; init; } = [PreparedSave.Early, PreparedSave.Late];

    /// <summary>Changes the save before the launch.</summary>
    public Action<SaveData>? Arrange { get; init; }

    /// <summary>Changes the settings before the launch.</summary>
    public Action<ScratchDriver>? Configure { get; init; }

    public bool IsTestMode { get; init; }
}
