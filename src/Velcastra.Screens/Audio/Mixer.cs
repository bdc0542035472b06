namespace Velcastra.Screens.Audio;

/// <summary>Adds up the clips that are playing. The game starts them on the main thread; the audio device pulls on its own.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;

    private const int MostVoices = 16;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    public void Play(float[] clip)
    {
        lock (gate)
        {
            if (voices.Count == MostVoices) voices.RemoveAt(0);
            voices.Add(new Voice(clip));
        }
    }

    /// <summary>Fills a buffer with the next mono samples, between -1 and 1.</summary>
    public void Render(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(buffer);
            voices.RemoveAll(voice => voice.IsOver);
        }

        foreach (ref var sample in buffer) sample = MathF.Tanh(sample);
    }

    private sealed class Voice(float[] clip)
    {
        private int position;

        public bool IsOver => position >= clip.Length;

        public void AddTo(Span<float> buffer)
        {
            for (var i = 0; i < buffer.Length && !IsOver; i++) buffer[i] += clip[position++];
        }
    }
}
