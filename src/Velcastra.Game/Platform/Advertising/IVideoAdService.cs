namespace Velcastra.Game.Platform.Advertising;

/// <summary>The source that is asked third. It keeps its named placements loaded by itself, and answers each showing directly.</summary>
public interface IVideoAdService
{
    void Initialise(string gameId);

    bool IsReady(string placement);

    void Show(string placement, Action<AdResult>? answer = null);
}

public enum AdResult
{
    Failed,
    Skipped,
    Finished,
}
