namespace Velcastra.Screens.Audio;

/// <summary>The audio thread's side of the <see cref="Mixer"/>: the scores, and the channels that play them.</summary>
internal sealed class Band
{
    private const int BlockSamples = 64;

    // A sound that comes again within a quarter second is softer, down to half, so that a flurry is hardly louder than a stroll.
    private const float RecoverySamples = 0.25f * Mixer.SampleRate;
    private const float SoftestRepeat = 0.5f;

    private readonly Channel effects = new();
    private readonly Channel music = new();
    private readonly Channel designer = new();
    private readonly Sequencer[] loops;
    private readonly Dictionary<Sound, Effect> repertoire = Enum.GetValues<Sound>().ToDictionary(key => key, key => new Effect(key));
    private long now;

    /// <param name="withScores">Whether it plays the music; without, only the sounds that it is asked for.</param>
    public Band(bool withScores = true) =>
        loops = withScores ? [new(music, Music.Background(), Music.Seconds), new(designer, Music.Designer(), Music.Seconds)] : [];

    /// <summary>Whether nothing sounds, nor will until it is asked for a sound or plays a score.</summary>
    public bool IsSilent => loops.Length == 0 && effects.IsSilent && music.IsSilent && designer.IsSilent;

    public void Switch(Switches switches) => (effects.IsOn, music.IsOn, designer.IsOn) = switches;

    public void Play(Sound sound)
    {
        var effect = repertoire[sound];
        var volume = float.Lerp(SoftestRepeat, 1, Math.Min(1, (now - effect.LastPlayed) / RecoverySamples));
        effect.LastPlayed = now;
        foreach (var note in effect.NextTake()) effects.Start(note with { Volume = note.Volume * volume }, delay: note.Start);
    }

    public void AddTo(Span<float> buffer)
    {
        for (var start = 0; start < buffer.Length; start += BlockSamples)
        {
            var block = buffer.Slice(start, Math.Min(BlockSamples, buffer.Length - start));
            foreach (var loop in loops) loop.Advance(block.Length);
            effects.AddTo(block);
            music.AddTo(block);
            designer.AddTo(block);
        }

        now += buffer.Length;
    }

    private sealed class Effect(Sound sound)
    {
        private readonly Note[][] takes = SoundTable.TakesOf(sound);
        private int played;

        public long LastPlayed { get; set; } = int.MinValue;

        public Note[] NextTake() => takes[played++ % takes.Length];
    }
}
