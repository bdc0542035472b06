namespace Velcastra.Game.Platform;

/// <summary>The social network, which only wants to hear that the game was started.</summary>
public interface ISocialService
{
    bool IsInitialised { get; }

    /// <summary>Calls <paramref name="completed"/> later, whether it worked or not.</summary>
    void Initialise(Action completed);

    void ReportActivation();
}
