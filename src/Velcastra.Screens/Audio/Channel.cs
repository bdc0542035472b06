using System.Runtime.InteropServices;

namespace Velcastra.Screens.Audio;

/// <summary>Voices that share a room and a switch. Switched off, it fades out without a click and then costs nothing.</summary>
internal sealed class Channel
{
    private const int MostVoices = 96;
    private const float FadePerSample = 1 / (0.04f * Mixer.SampleRate);

    private readonly List<Voice> voices = [];
    private Reverb? reverb;
    private float gain;

    public bool IsOn { get; set; }

    /// <summary>Whether no note sounds and the echoes have died away, or it has faded out after being switched off.</summary>
    public bool IsSilent => (voices.Count == 0 && (reverb?.IsSilent ?? true)) || (!IsOn && gain == 0);

    /// <summary>In a crowd the new note gives way, since cutting an old one short would click.</summary>
    public void Start(Note note, float delay)
    {
        if (IsOn && voices.Count < MostVoices) voices.Add(new Voice(note, delay));
    }

    public void AddTo(Span<float> block)
    {
        if (!IsOn && gain == 0)
        {
            voices.Clear();
            reverb = null;
            return;
        }

        // Coming out of silence there is nothing to fade in, and the first note keeps its attack.
        if (reverb is null) (reverb, gain) = (new Reverb(), 1);

        // Switched on with nothing sounding, as the effects are most of the time, it adds only silence.
        if (IsOn && gain == 1 && voices.Count == 0 && reverb.IsSilent) return;

        Span<float> own = stackalloc float[block.Length];
        own.Clear();
        foreach (ref var voice in CollectionsMarshal.AsSpan(voices)) voice.AddTo(own);
        voices.RemoveAll(voice => voice.IsOver);
        reverb.Apply(own);

        var fade = IsOn ? FadePerSample : -FadePerSample;
        for (var i = 0; i < block.Length; i++)
        {
            gain = Math.Clamp(gain + fade, 0, 1);
            block[i] += own[i] * gain;
        }
    }
}
