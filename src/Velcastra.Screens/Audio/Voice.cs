using System.Numerics;

namespace Velcastra.Screens.Audio;

/// <summary>Synthesises one note. Its loudness and pitch are worked out once a block; a sample costs only a few multiplications.</summary>
/// <param name="delay">Seconds until it sounds.</param>
internal struct Voice(Note note, float delay)
{
    private const float RadiansPerHertz = MathF.Tau / Mixer.SampleRate;

    // The noise filter would become unstable further up.
    private const float HighestNoiseTuning = 0.9f;

    private float age = -delay;
    private Vector4 sine = Vector4.Zero;
    private Vector4 cosine = Vector4.One;
    private Vector4 levels;
    private uint seed = (uint)(note.Hertz + (note.Start * Mixer.SampleRate));
    private float noiseLow;
    private float noiseBand;

    public readonly bool IsOver => age >= note.Length + note.Instrument.Release;

    public void AddTo(Span<float> block)
    {
        age += (float)block.Length / Mixer.SampleRate;
        if (age <= 0) return;

        var instrument = note.Instrument;
        var turn = note.Hertz * RadiansPerHertz * float.Exp2(instrument.Slide * age);
        var release = Math.Clamp(1 - ((age - note.Length) / instrument.Release), 0, 1);
        var envelope = note.Volume * Math.Min(1, age / instrument.Attack) * release * release;

        // Partials are held at an inaudible floor: denormal numbers are slow.
        var next = envelope * Vector4.Exp(Vector4.Max(new Vector4(-age) / instrument.Decays, new Vector4(-20)));
        AddPartials(block, turn * instrument.Ratios, levels * instrument.Levels, next * instrument.Levels);
        if (instrument.Noise > 0) AddNoise(block, turn, levels.X * instrument.Noise, next.X * instrument.Noise);
        levels = next;
    }

    // Each partial is a point that turns round the unit circle.
    private void AddPartials(Span<float> block, Vector4 turns, Vector4 level, Vector4 lastLevel)
    {
        var (turnSine, turnCosine) = Vector4.SinCos(turns);
        var (x, y) = (cosine, sine);
        var rise = (lastLevel - level) / block.Length;
        foreach (ref var sample in block)
        {
            (x, y) = ((x * turnCosine) - (y * turnSine), (x * turnSine) + (y * turnCosine));
            level += rise;
            sample += Vector4.Dot(y, level);
        }

        (cosine, sine) = (x, y);
    }

    // White noise through a band-pass filter.
    private void AddNoise(Span<float> block, float turn, float level, float lastLevel)
    {
        var tuning = Math.Min(turn, HighestNoiseTuning);
        var rise = (lastLevel - level) / block.Length;
        foreach (ref var sample in block)
        {
            seed = (seed * 1_664_525) + 1_013_904_223;
            noiseLow += tuning * noiseBand;
            noiseBand += tuning * (((int)seed / (float)int.MaxValue) - noiseLow - (0.7f * noiseBand));
            level += rise;
            sample += noiseBand * level;
        }
    }
}
