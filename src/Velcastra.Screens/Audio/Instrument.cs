using System.Numerics;

namespace Velcastra.Screens.Audio;

/// <summary>A timbre: four sine partials that die away, each at its own pace, and some noise around the note's pitch.</summary>
/// <param name="Ratios">Each partial's frequency, as a multiple of the note's.</param>
/// <param name="Decays">The seconds in which each partial falls to about a third. The noise falls with the first.</param>
internal sealed record Instrument(Vector4 Ratios, Vector4 Levels, Vector4 Decays)
{
    public static Instrument Marimba { get; } = new(new(1, 2, 4, 9.2f), new(1, 0.12f, 0.3f, 0.06f), new(0.13f, 0.07f, 0.03f, 0.008f));

    public static Instrument Wood { get; } = new(new(1, 1.6f, 2.7f, 4.1f), new(1, 0.4f, 0.25f, 0.1f), new(0.014f, 0.008f, 0.005f, 0.003f));

    public static Instrument Bell { get; } = new(new(1, 2, 3, 5.4f), new(1, 0.3f, 0.12f, 0.06f), new(0.3f, 0.18f, 0.1f, 0.03f))
    {
        Release = 0.5f,
    };

    // The second partial is a hair out of tune with the first, which makes the two shimmer.
    public static Instrument Keys { get; } = new(new(1, 1.003f, 2, 4), new(0.8f, 0.2f, 0.3f, 0.1f), new(0.9f, 1.2f, 0.45f, 0.12f))
    {
        Attack = 0.006f,
        Release = 0.3f,
    };

    public static Instrument Flute { get; } = new(new(1, 1.007f, 2, 3), new(0.75f, 0.08f, 0.18f, 0.06f), new(2.5f, 4, 1.5f, 0.8f))
    {
        Attack = 0.06f,
        Release = 0.2f,
    };

    public static Instrument Pad { get; } = new(new(0.998f, 1.002f, 2.003f, 2.996f), new(0.7f, 0.3f, 0.22f, 0.08f), new(5, 5, 4, 3))
    {
        Attack = 0.5f,
        Release = 0.8f,
    };

    // Rich in overtones, so that small loudspeakers carry it too.
    public static Instrument Bass { get; } = new(new(1, 2, 3, 4), new(1, 0.55f, 0.25f, 0.1f), new(1, 0.6f, 0.3f, 0.15f))
    {
        Attack = 0.01f,
    };

    public static Instrument Horn { get; } = new(new(1, 2, 3, 4), new(0.7f, 0.45f, 0.28f, 0.12f), new(1, 0.8f, 0.5f, 0.3f))
    {
        Attack = 0.02f,
    };

    public static Instrument Bubble { get; } = new(new(1, 2, 3, 4), new(1, 0.15f, 0, 0), new(0.05f)) { Slide = 6 };

    public static Instrument Shaker { get; } = new(Vector4.One, Vector4.Zero, new(0.025f)) { Noise = 1, Attack = 0.005f };

    public static Instrument Breath { get; } = Shaker with { Decays = new(0.13f), Attack = 0.05f, Slide = -3 };

    public static Instrument Swish { get; } = Breath with { Slide = 5 };

    public float Attack { get; init; } = 0.003f;

    /// <summary>The seconds in which it fades once its note is over.</summary>
    public float Release { get; init; } = 0.12f;

    /// <summary>Octaves a second.</summary>
    public float Slide { get; init; }

    public float Noise { get; init; }
}
