namespace Velcastra.Screens.Audio;

/// <summary>
/// Where the game and the audio device meet. The main thread only leaves orders here; all sound is synthesised as the device pulls it,
/// so no frame waits for it, no recording is kept, and a game without a device makes none.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;

    // Samples are left alone up to the knee, and bent smoothly from there so that they never pass the ceiling.
    private const float Knee = 0.6f;
    private const float Ceiling = 0.9f;

    private readonly Lock gate = new();
    private readonly HashSet<Sound> waiting = [];
    private Switches switches;
    private Band? band;

    /// <summary>Fills a buffer with the next mono samples, between -1 and 1.</summary>
    public void Render(Span<float> buffer)
    {
        band ??= new Band();
        lock (gate)
        {
            band.Switch(switches);
            foreach (var sound in waiting) band.Play(sound);
            waiting.Clear();
        }

        buffer.Clear();
        band.AddTo(buffer);
        foreach (ref var sample in buffer) sample = Limit(sample);
    }

    internal void Order(Switches heard, HashSet<Sound> sounds)
    {
        lock (gate)
        {
            switches = heard;
            foreach (var sound in sounds) waiting.Add(sound);
        }
    }

    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + ((Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee))), sample);
    }
}
