namespace Velcastra.Screens.Audio;

/// <summary>Plays the game's sounds while they are switched on. Each is made the first time it is needed.</summary>
public sealed class Sounds(Mixer mixer, SoundSettings settings)
{
    private readonly Dictionary<Sound, float[]> clips = [];

    public void Play(Sound sound)
    {
        if (!settings.SoundOn) return;
        if (!clips.TryGetValue(sound, out var clip)) clips[sound] = clip = Make(sound);
        mixer.Play(clip);
    }

    // A soft bell; a tap rings higher and longer than the rest.
    private static float[] Make(Sound sound)
    {
        var (hertz, seconds) = sound == Sound.Tap ? (880f, 0.14f) : (520f, 0.05f);
        var clip = new float[(int)(seconds * Mixer.SampleRate)];
        for (var i = 0; i < clip.Length; i++)
        {
            var time = (float)i / Mixer.SampleRate;
            var envelope = Math.Min(1, time / 0.003f) * MathF.Pow(1 - time / seconds, 3);
            clip[i] = 0.25f * envelope * MathF.Sin(MathF.Tau * hertz * time);
        }

        return clip;
    }
}
