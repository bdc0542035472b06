namespace Velcastra.Screens.Audio;

/// <summary>The sound of a small room: a few echoes of unrelated lengths that lose their highs as they repeat.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.76f;
    private const float Brightness = 0.45f;
    private const float Wetness = 0.06f;
    private const float Inaudible = 1e-7f;

    private readonly Echo[] echoes = [new(1201), new(1453), new(1747), new(2029), new(2381)];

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

        public void AddTo(Span<float> block, ReadOnlySpan<float> dry)
        {
            var echo = Math.Abs(dulled) < Inaudible ? 0 : dulled;
            for (var i = 0; i < block.Length; i++)
            {
                echo += Brightness * (line[position] - echo);
                var again = dry[i] + (Feedback * echo);
                line[position] = Math.Abs(again) < Inaudible ? 0 : again;
                block[i] += Wetness * echo;
                if (++position == line.Length) position = 0;
            }

            dulled = echo;
        }
    }
}
