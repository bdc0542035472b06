namespace Velcastra.Screens.Audio;

/// <summary>
/// Reads music written in even steps: <c>C5</c> is a note, <c>C5+E5</c> a chord, <c>-</c> holds the step before and <c>.</c> rests.
/// Bar lines are only for the eye. There are no sharps or flats: all that the game plays is in C major, so nothing clashes.
/// </summary>
internal static class Notation
{
    private const string Semitones = "C D EF G A B";

    public static IEnumerable<Note> Plays(this Instrument instrument, string line, float step, float volume)
    {
        var steps = Steps(line);
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "-" or ".") continue;
            var length = 1 + steps.Skip(i + 1).TakeWhile(next => next == "-").Count();
            foreach (var name in steps[i].Split('+')) yield return new Note(instrument, Hertz(name), i * step, length * step, volume);
        }
    }

    public static string[] Steps(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static float Hertz(string name)
    {
        if (name is not [>= 'A' and <= 'G', >= '0' and <= '8']) throw new FormatException($"{name} is not a note.");
        var aboveA4 = Semitones.IndexOf(name[0]) - Semitones.IndexOf('A') + (12 * (name[1] - '4'));
        return 440 * MathF.Pow(2, aboveA4 / 12f);
    }
}
