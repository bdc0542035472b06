namespace Velcastra.Screens.Core.Effects;

/// <summary>Scraps of coloured paper that shoot out, slow down and flutter to the ground.</summary>
/// <param name="upward">Shot up and wide from behind a popup's top edge, so that they come down beside it.</param>
internal sealed class Confetti(int count, Random random, bool upward)
{
    private const float Reach = 440;
    private const float Fall = 520;

    private static readonly SKColor[] Colours = [Palette.Amber, Palette.Coral, Palette.Sky, Palette.Mint, Palette.Violet, Palette.White];

    private readonly Scrap[] scraps =
        [.. Enumerable.Range(0, count).Select(index => Scrap.Thrown(Colours[index % Colours.Length], random, upward))];

    public void Draw(Painter painter, SKRect _, SKPoint origin, float progress)
    {
        var spread = Reach * (1 - MathF.Pow(1 - progress, 6));
        using var fade = painter.Fade(4 * (1 - progress));
        foreach (var (colour, heading, weight, spin) in scraps)
        {
            var angle = spin * (progress + weight);
            var centre = origin + new SKPoint(heading.X * spread, heading.Y * spread + Fall * weight * progress * progress);
            using var turn = painter.Turn(angle, centre);
            painter.Box(Geometry.Around(centre.X, centre.Y, 12, 6 + 18 * MathF.Abs(MathF.Cos(angle / 40))), colour, 3);
        }
    }

    private readonly record struct Scrap(SKColor Colour, SKPoint Heading, float Weight, float Spin)
    {
        public static Scrap Thrown(SKColor colour, Random random, bool upward)
        {
            var force = MathF.Sqrt(random.NextSingle());
            var weight = 0.6f + 0.6f * random.NextSingle();
            var spin = random.Next(-700, 701);
            if (upward)
            {
                // A fan that opens upward, wider than high, so that most come down to the sides of what lies below.
                var (upSin, upCos) = MathF.SinCos(MathF.PI * (1.1f + 0.8f * random.NextSingle()));
                return new(colour, new SKPoint(1.5f * upCos * force, 0.8f * upSin * (0.3f + 0.7f * force)), weight, spin);
            }

            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            return new(colour, new SKPoint(cos * force, sin * force - 0.4f), weight, spin);
        }
    }
}
