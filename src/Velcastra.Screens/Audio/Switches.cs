namespace Velcastra.Screens.Audio;

/// <summary>Which of the mixer's channels are heard.</summary>
internal readonly record struct Switches(bool Effects, bool Music, bool Designer);
