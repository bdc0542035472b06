namespace Velcastra.Screens.Audio;

/// <summary>Feeds a score to a channel, round and round. The last notes ring on into the first, so the loop has no seam.</summary>
/// <param name="score">In order of start.</param>
internal sealed class Sequencer(Channel channel, IReadOnlyList<Note> score, double seconds)
{
    private double position;
    private int next;

    /// <summary>Keeps time while its channel is off, so that all scores stay in step.</summary>
    public void Advance(int samples)
    {
        position += (double)samples / Mixer.SampleRate;
        while (score[next].Start < position)
        {
            channel.Start(score[next], delay: 0);
            if (++next < score.Count) continue;
            next = 0;
            position -= seconds;
        }
    }
}
