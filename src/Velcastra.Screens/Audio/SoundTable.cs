/*
 * Turns a Sound into the notes that play it, as an array of takes that each hold an array of
 * notes. TakesOf picks the arm, where instruments turn short text tunes into notes. One joins
 * several instrument lines into a single take that sounds together, while Each cuts one tune into
 * takes of a single note. Nothing is kept between calls: the arrays are built anew whenever
 * TakesOf is asked.
 */
using static Velcastra.Screens.Audio.Instrument;

namespace Velcastra.Screens.Audio;

/// <summary>The notes of each sound. A sound that is heard in quick runs has several takes, which are played in turn.</summary>
internal static class SoundTable
{
    // Pentatonic, so that any run of taps agrees with itself and with every chord of the music.
    private const string TapTune = "C5 E5 G5 E5 D5 G5 A5 G5 E5 C5 D5 A4 C5 D5 E5 A5 G5 D5 E5 C5 A4 G4 A4";

    /// <summary>
    /// The first index is the take and the second the note within it. A new Sound needs an arm
    /// here, since the last one throws for values it does not know.
    /// </summary>
    public static Note[][] TakesOf(Sound sound) => sound switch
    {
        Sound.Click => One(Wood.Plays("G5", 0.03f, 0.2f)),
        Sound.Tap => Each(Marimba.Plays(TapTune, 0.1f, 0.22f)),
        Sound.Purchase => One(Wood.Plays("C5", 0.03f, 0.14f), Bell.Plays(". G5 C6+E6 -", 0.045f, 0.13f)),
        Sound.Refusal => One(Bass.Plays("E3 . C3", 0.07f, 0.17f), Wood.Plays("E4 . C4", 0.07f, 0.1f)),
        Sound.Collect => One(Bell.Plays("G5 C6 A5 D6 C6 E6 D6 G6 -", 0.045f, 0.1f), Shaker.Plays("C8 . A7 . C8 . D8", 0.045f, 0.07f)),
        Sound.LevelUp => One(
            Horn.Plays("G4 C5 E5 G5 . E5 G5+C6 - - - -", 0.085f, 0.13f),
            Keys.Plays("C4 - - - - - C4+G4+E5 - - - - -", 0.085f, 0.07f),
            Bell.Plays(". . . . . . . E6 G6 C7", 0.085f, 0.05f)),
        Sound.Reward => One(Bell.Plays("C5 E5 G5 C6 D6 E6+G6 - -", 0.07f, 0.12f), Keys.Plays("C4+G4 - - - - - - -", 0.07f, 0.07f)),
        Sound.TaskDone => One(Bell.Plays("E5+A5 G5+D6 -", 0.13f, 0.11f)),
        Sound.Hire => One(Marimba.Plays("C5 . E5 G5 . A5 . E5+C6 -", 0.07f, 0.17f), Keys.Plays("C4 - - G4 - - - C4+G4 - -", 0.07f, 0.08f)),
        Sound.Puff => One(Breath.Plays("G6", 0.25f, 0.5f), Bubble.Plays("G3", 0.05f, 0.18f)),
        Sound.Prestige => One(
            Bell.Plays("C4 G4 C5 D5 E5 G5 A5 C6 D6 E6 G6 - C6+C7 - - -", 0.08f, 0.09f),
            Horn.Plays("G3+D4 - A3+E4 - C4+G4+C5+E5 - - -", 0.24f, 0.07f),
            Bass.Plays("G2 - A2 - C3 - - -", 0.24f, 0.1f)),
        Sound.WheelTick => Each(Wood.Plays("D6 C6 E6", 0.02f, 0.18f)),
        Sound.CardFlip => One(Swish.Plays("C6", 0.06f, 0.35f), Wood.Plays(". E5", 0.09f, 0.18f)),
        Sound.Alarm => One(Horn.Plays("A5 - E5 - A5 - E5 - A5 - E5 -", 0.1f, 0.15f), Bass.Plays("A2 . A2 . A2", 0.2f, 0.11f)),
        Sound.Loss => One(Horn.Plays("E4 D4 B3 A3 - -", 0.19f, 0.16f), Bass.Plays(". . . A2 - -", 0.19f, 0.1f)),
        Sound.DesignerStep => One(Swish.Plays("G5", 0.1f, 0.2f), Marimba.Plays("G4 D5 -", 0.07f, 0.17f)),
        Sound.DesignerOption => Each(Bubble.Plays("G4 A4 C5 A4 D5", 0.04f, 0.24f)),
        Sound.Shutter => One(Shaker.Plays("G7 . C7", 0.045f, 0.35f), Wood.Plays("A5 . D5", 0.045f, 0.15f)),
        _ => throw new ArgumentOutOfRangeException(nameof(sound)),
    };

    /// <summary>
    /// Lines are joined one after another in the array but overlap in time, because the notes keep
    /// their own Start. The result is therefore not sorted by Start: in Purchase the wood's notes
    /// come first, then the bell's, whichever sounds earlier.
    /// </summary>
    private static Note[][] One(params IEnumerable<Note>[] lines) => [[.. lines.SelectMany(line => line)]];

    /// <summary>
    /// Start goes back to 0 because a later note of the tune would otherwise bring its wait along,
    /// and its take would open with silence. WheelTick's D6, C6 and E6 thus become three takes that
    /// sound at once when played.
    /// </summary>
    private static Note[][] Each(IEnumerable<Note> notes) => [.. notes.Select(note => new[] { note with { Start = 0 } })];
}
