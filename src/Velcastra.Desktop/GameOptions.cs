namespace Velcastra.Desktop;

/// <summary>How one copy of the game is started.</summary>
/// <param name="ConfigFile">Settings that are laid over those of <c>assets/config.json</c>.</param>
public sealed record GameOptions(string DataFolder, string? ConfigFile, Device Device, int Seed);
