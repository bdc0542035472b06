/*
 * Builds the two scores that Band loops, each on its own channel. Tunes are written out as text,
 * and accompaniments are patterns filled in from each bar's chord; Notation turns both into notes,
 * which are then merged by start time. The parts line up only while each bar has eight steps and
 * the tunes cover as many bars as the chord list.
 */
using static Velcastra.Screens.Audio.Instrument;

namespace Velcastra.Screens.Audio;

/// <summary>The background tune, and the designer's own part, which goes with it but also stands alone. A step is an eighth note.</summary>
internal static class Music
{
    private const int BeatsPerMinute = 84;
    /// <summary>
    /// Half a beat: 30 / 84 is about 0.357 seconds.
    /// </summary>
    private const float Eighth = 30f / BeatsPerMinute;

    private const string Verse = """
        E5 - - G5 D5 - C5 - | .  . A4 C5 E5 - -  -  | A5 - - G5 E5 - C5 - | D5 - - - - - . . |
        E5 - - G5 B5 - G5 - | A5 - E5 -  -  - D5 C5 | D5 - - F5 E5 - C5 - | D5 - - - . . . . |
        """;

    private const string Bridge = """
        . . A4 C5 E5 - F5 E5 | D5 - - - B4 - G4 - | .  . G4 B4 D5 - E5 D5 | C5 - - - A4 - - - |
        . . F4 A4 C5 - D5 E5 | G5 - - - E5 - D5 - | E5 - -  C5 A4 - C5 -  | D5 - - - -  - . . |
        """;

    private const string Reprise = """
        E5 - - G5 D5 - C5 - | .  . A4 C5 E5 - G5 -  | A5 - - C6 A5 - G5 E5 | G5 - - - D5 - . . |
        E5 - - G5 B5 - G5 - | A5 - E5 -  C5 - D5 E5 | F5 - - E5 D5 - A4 -  | C5 - - - D5 - - . |
        """;

    private static readonly Chord C = new("C2", "G2", "G3", "B3", "D4", "E4");
    private static readonly Chord Dm = new("D2", "A2", "F3", "A3", "C4", "F4");
    private static readonly Chord Em = new("E2", "B2", "G3", "B3", "D4", "G4");
    private static readonly Chord F = new("F2", "C3", "F3", "A3", "C4", "E4");
    private static readonly Chord G = new("G2", "D2", "G3", "B3", "D4", "E4");
    private static readonly Chord Gsus = new("G2", "D2", "G3", "A3", "C4", "D4");
    private static readonly Chord Am = new("A2", "E2", "G3", "A3", "C4", "E4");

    /// <summary>
    /// One chord a bar, in rows of eight for verse, bridge and reprise. Static fields are set in
    /// textual order, so the chords must stay above this array, or it would hold nulls.
    /// </summary>
    private static readonly Chord[] Bars =
    [
        C, Am, F, G, Em, Am, Dm, Gsus,
        F, G, Em, Am, Dm, Em, F, Gsus,
        C, Am, F, G, Em, Am, Dm, Gsus,
    ];

    /// <summary>
    /// The loop length of both scores: 24 bars of 4 beats at 84 a minute, about 68.57 seconds.
    /// </summary>
    public static double Seconds => Bars.Length * 4 * 60.0 / BeatsPerMinute;

    /// <summary>
    /// Keys rest through the bridge while the flute takes the tune.
    /// </summary>
    public static Note[] Background() => InOrder(
    [
        .. Keys.Plays(Verse + Silent(Bridge) + Reprise, Eighth, 0.085f),
        .. Flute.Plays(Silent(Verse) + Bridge, Eighth, 0.065f),
        .. Bass.Plays(EachBar(c => $"{c.Root} - - {c.Root} {c.Fifth} - - ."), Eighth, 0.055f),
        .. Pad.Plays(EachBar(c => $"{c.Low}+{c.Tenor}+{c.Alto}+{c.High} - - - - - - ."), Eighth, 0.016f),
        .. Keys.Plays(EachBar(c => $". {c.Low} {c.Alto} - . {c.Tenor} {c.High} -"), Eighth, 0.026f),
        .. Shaker.Plays(EachBar(_ => ". . C8 . . . C8 G7"), Eighth, 0.014f),
    ]);

    public static Note[] Designer() => InOrder(
    [
        .. OctaveUp(Marimba.Plays(EachBar(c => $"{c.Low} . {c.Alto} {c.High} . {c.Alto} {c.Tenor} {c.Alto}"), Eighth, 0.1f)),
        .. OctaveUp(OctaveUp(Bell.Plays(EachBar(c => $". . . . {c.High} - - -"), Eighth, 0.02f))),
        .. OctaveUp(Pad.Plays(EachBar(c => $"{c.Root}+{c.Low} - - - - - - ."), Eighth, 0.016f)),
        .. Wood.Plays(EachBar(_ => ". G5 . . . G5 . C6"), Eighth, 0.02f),
    ]);

    private static string EachBar(Func<Chord, string> pattern) => string.Join('|', Bars.Select(pattern));

    /// <summary>
    /// Swaps each step for a rest, keeping the length. The spaces matter: dots run together would
    /// read as one step, which Notation rejects.
    /// </summary>
    private static string Silent(string line) => string.Concat(Notation.Steps(line).Select(_ => " . "));

    private static IEnumerable<Note> OctaveUp(IEnumerable<Note> notes) => notes.Select(note => note with { Hertz = note.Hertz * 2 });

    /// <summary>
    /// The sequencer stops at the first note not yet due, so one out of order would hold up those
    /// behind it.
    /// </summary>
    private static Note[] InOrder(Note[] notes) => [.. notes.OrderBy(note => note.Start)];

    private sealed record Chord(string Root, string Fifth, string Low, string Tenor, string Alto, string High);
}
