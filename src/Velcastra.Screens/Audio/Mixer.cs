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

    /// <summary>How long the sound takes to fade out when held, and in when released: long enough for a cut not to click.</summary>
    public const int FadeSamples = SampleRate / 100;

    private readonly Lock gate = new();
    private readonly HashSet<Sound> waiting = [];
    private Switches switches;
    private Band? band;
    private Band? effects;
    private bool isHeld;
    private bool areEffectsApart;
    private long heldSamples;

    // The audio thread's own: whether it renders the sound held, and how many samples are left of the fade out or in.
    private bool rendersHeld;
    private int fade;

    /// <summary>
    /// How many samples of silence have been rendered since the sound was held, which the device plays after all that came before.
    /// </summary>
    public long HeldSamples
    {
        get
        {
            lock (gate) return heldSamples;
        }
    }

    /// <summary>
    /// Whether the sounds asked for from now on are left to <see cref="RenderEffects"/>, for a device of their own that plays them
    /// sooner than the music's; what has started meanwhile plays out where it started.
    /// </summary>
    public bool AreEffectsApart
    {
        get
        {
            lock (gate) return areEffectsApart;
        }
        set
        {
            lock (gate) areEffectsApart = value;
        }
    }

    /// <summary>Fills a buffer with the next mono samples, between -1 and 1.</summary>
    public void Render(Span<float> buffer)
    {
        band ??= new Band();
        lock (gate)
        {
            // A fade that turns halfway goes back from the level that it had reached.
            if (rendersHeld != isHeld) (rendersHeld, fade, heldSamples) = (isHeld, FadeSamples - fade, 0);
            band.Switch(switches);
            if ((!rendersHeld || fade > 0) && !areEffectsApart) PlayWaiting(band);
        }

        buffer.Clear();
        var playing = rendersHeld ? buffer[..Math.Min(fade, buffer.Length)] : buffer;
        band.AddTo(playing);
        foreach (ref var sample in playing) sample = Limit(sample);
        Fade(playing);
        if (rendersHeld)
        {
            lock (gate) heldSamples += buffer.Length - playing.Length;
        }
    }

    /// <summary>Fills a buffer with the next samples of the sounds alone, while they are apart; the music is not in it.</summary>
    public void RenderEffects(Span<float> buffer)
    {
        effects ??= new Band(withScores: false);
        lock (gate)
        {
            effects.Switch(switches with { Music = false, Designer = false });
            if (areEffectsApart) PlayWaiting(effects);
        }

        buffer.Clear();
        effects.AddTo(buffer);
        foreach (ref var sample in buffer) sample = Limit(sample);
    }

    /// <summary>
    /// Fades the sound out and then renders silence, with the music standing still, until <see cref="Release"/>: what the device
    /// has queued plays out to its end, and the music goes on afterwards from where it stopped, without a gap in the score.
    /// </summary>
    public void Hold()
    {
        lock (gate) (isHeld, heldSamples) = (true, 0);
    }

    /// <summary>The sound fades back in where it was held.</summary>
    public void Release()
    {
        lock (gate) isHeld = false;
    }

    internal void Order(Switches heard, HashSet<Sound> sounds)
    {
        lock (gate)
        {
            switches = heard;
            foreach (var sound in sounds) waiting.Add(sound);
        }
    }

    private void PlayWaiting(Band player)
    {
        foreach (var sound in waiting) player.Play(sound);
        waiting.Clear();
    }

    /// <summary>Ramps the samples down towards silence while held, or up from it after a release, by the samples left of the fade.</summary>
    private void Fade(Span<float> samples)
    {
        for (var i = 0; i < samples.Length && fade > 0; i++, fade--)
            samples[i] *= (rendersHeld ? fade : FadeSamples - fade) / (float)FadeSamples;
    }

    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + ((Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee))), sample);
    }
}
