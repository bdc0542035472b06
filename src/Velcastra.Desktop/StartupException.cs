namespace Velcastra.Desktop;

/// <summary>Something that keeps the game from starting, told in one sentence that a player can act on.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
