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

    /// <summary>
    /// How long the sound takes to fade out when held, and in when released: a tenth of a second, which is heard as the sound going
    /// away rather than as a cut, and is over before the player has looked elsewhere.
    /// </summary>
    public const int FadeSamples = SampleRate / 10;

    private readonly Lock gate = new();
    private readonly HashSet<Sound> waiting = [];
    private Switches switches;
    private Band? band;
    private Band? effects;
    private bool isHeld;
    private bool areEffectsApart;
    private long heldSamples;

    // Each render's own, on the thread that pulls it.
    private Fade musicFade;
    private Fade effectsFade;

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
            if (musicFade.Follow(isHeld)) heldSamples = 0;
            band.Switch(switches);
            if (!musicFade.IsOver && !areEffectsApart) PlayWaiting(band);
        }

        var playing = Sound(band, ref musicFade, buffer);
        if (musicFade.IsHeld)
        {
            lock (gate) heldSamples += buffer.Length - playing.Length;
        }
    }

    /// <summary>
    /// Fills a buffer with the next samples of the sounds alone, while they are apart; the music is not in it. Held, they fade out
    /// with the music.
    /// </summary>
    /// <returns>Whether anything may still sound after them; once not, they are silence until the next sound or the release.</returns>
    public bool RenderEffects(Span<float> buffer)
    {
        effects ??= new Band(withScores: false);
        lock (gate)
        {
            effectsFade.Follow(isHeld);
            effects.Switch(switches with { Music = false, Designer = false });
            if (areEffectsApart && !effectsFade.IsOver) PlayWaiting(effects);
        }

        Sound(effects, ref effectsFade, buffer);
        return !effectsFade.IsOver && !effects.IsSilent;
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

    /// <summary>Renders a band into a buffer, limited and faded; returns the part that sounds, the rest left silent.</summary>
    private static Span<float> Sound(Band player, ref Fade fade, Span<float> buffer)
    {
        var playing = fade.Sounding(buffer);
        player.AddTo(playing);
        foreach (ref var sample in playing) sample = Limit(sample);
        fade.Apply(playing);
        return playing;
    }

    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + ((Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee))), sample);
    }

    /// <summary>A render's fade: out when the sound is held, in when it is released.</summary>
    private struct Fade
    {
        private int left;

        public bool IsHeld { get; private set; }

        /// <summary>Whether it is held and has faded out, so that it renders silence with its sounds standing still.</summary>
        public readonly bool IsOver => IsHeld && left == 0;

        /// <summary>Turns it with the hold; a fade that turns halfway goes back from the level that it had reached.</summary>
        /// <returns>Whether it turned.</returns>
        public bool Follow(bool held)
        {
            if (held == IsHeld) return false;
            (IsHeld, left) = (held, FadeSamples - left);
            return true;
        }

        /// <summary>Clears the buffer, and gives the part of it that is to sound: all of it, but once held what is left of the fade.</summary>
        public readonly Span<float> Sounding(Span<float> buffer)
        {
            buffer.Clear();
            return IsHeld ? buffer[..Math.Min(left, buffer.Length)] : buffer;
        }

        /// <summary>Ramps the samples down towards silence while held, or up from it after a release, by the samples left of the fade.</summary>
        public void Apply(Span<float> samples)
        {
            for (var i = 0; i < samples.Length && left > 0; i++, left--)
                samples[i] *= (IsHeld ? left : FadeSamples - left) / (float)FadeSamples;
        }
    }
}
