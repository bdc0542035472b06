namespace Velcastra.Screens.Audio;

/// <summary>The sound of a small room: a few echoes of unrelated lengths that lose their highs as they repeat.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.76f;
    private const float Brightness = 0.45f;
    private const float Wetness = 0.06f;
    private const float Inaudible = 1e-7f;

    private readonly Echo[] echoes = [new(1201), new(1453), new(1747), new(2029), new(2381)];

    /// <summary>Whether every echo has died away, so that silence in is silence out.</summary>
    public bool IsSilent => echoes.All(echo => echo.IsSilent);

    public void Apply(Span<float> block)
    {
        Span<float> dry = stackalloc float[block.Length];
        block.CopyTo(dry);
        foreach (var echo in echoes) echo.AddTo(block, dry);
    }

    private sealed class Echo(int samples)
    {
        private readonly float[] line = new float[samples];
        private int position;
        private float dulled;

        // Samples written in a row that were too faint to keep: once they fill the line, it holds only silence.
        private int quiet;

        public bool IsSilent => quiet >= line.Length;

        public void AddTo(Span<float> block, ReadOnlySpan<float> dry)
        {
            var echo = Math.Abs(dulled) < Inaudible ? 0 : dulled;
            for (var i = 0; i < block.Length; i++)
            {
                echo += Brightness * (line[position] - echo);
                var again = dry[i] + (Feedback * echo);
                var kept = Math.Abs(again) < Inaudible ? 0 : again;
                line[position] = kept;
                quiet = kept == 0 ? quiet + 1 : 0;
                block[i] += Wetness * echo;
                if (++position == line.Length) position = 0;
            }

            dulled = echo;
        }
    }
}
