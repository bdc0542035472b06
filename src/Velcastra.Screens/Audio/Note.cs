namespace Velcastra.Screens.Audio;

/// <summary>One note of a score. Times are in seconds.</summary>
internal readonly record struct Note(Instrument Instrument, float Hertz, float Start, float Length, float Volume);
