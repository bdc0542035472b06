namespace Velcastra.Screens.Core.Effects;

/// <summary>Scraps of coloured paper that shoot out, slow down and flutter to the ground.</summary>
internal sealed class Confetti(int count, Random random)
{
    private const float Reach = 440;
    private const float Fall = 520;

    private static readonly SKColor[] Colours = [Palette.Amber, Palette.Coral, Palette.Sky, Palette.Mint, Palette.Violet, Palette.White];

    private readonly Scrap[] scraps =
        [.. Enumerable.Range(0, count).Select(index => Scrap.Thrown(Colours[index % Colours.Length], random))];

    public void Draw(Painter painter, SKRect screen, SKPoint _, float progress)
    {
        var spread = Reach * (1 - MathF.Pow(1 - progress, 6));
        using var fade = painter.Fade(4 * (1 - progress));
        foreach (var (colour, heading, weight, spin) in scraps)
        {
            var angle = spin * (progress + weight);
            var centre = screen.Centre() + new SKPoint(heading.X * spread, heading.Y * spread + Fall * weight * progress * progress);
            using var turn = painter.Turn(angle, centre);
            painter.Box(Geometry.Around(centre.X, centre.Y, 12, 6 + 18 * MathF.Abs(MathF.Cos(angle / 40))), colour, 3);
        }
    }

    private readonly record struct Scrap(SKColor Colour, SKPoint Heading, float Weight, float Spin)
    {
        public static Scrap Thrown(SKColor colour, Random random)
        {
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            var force = MathF.Sqrt(random.NextSingle());
            return new(colour, new SKPoint(cos * force, sin * force - 0.4f), 0.6f + 0.6f * random.NextSingle(), random.Next(-700, 701));
        }
    }
}
