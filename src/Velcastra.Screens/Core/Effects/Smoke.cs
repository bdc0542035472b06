namespace Velcastra.Screens.Core.Effects;

/// <summary>A puff of smoke: a soft haze and a ring of billows, each shaded below and lit above, that swells, turns and parts.
/// It is thickest halfway through, when what it hides can appear.</summary>
public static class Smoke
{
    private const int Billows = 6;

    // Drawn a layer at a time over all the billows, so that the shading of one never lies over the body of the next.
    private static readonly (SKColor Colour, float Dx, float Dy, float Size)[] Layers =
    [
        (Palette.Mist, 0.1f, 0.2f, 1.04f),
        (Palette.Paper, 0, 0, 1),
        (Palette.White, -0.24f, -0.28f, 0.56f),
    ];

    public static void Draw(Painter painter, SKPoint centre, float size, float progress)
    {
        if (progress >= 1) return;

        var swelling = Ease.Out(Math.Min(1, progress / 0.45f));
        var parting = Ease.InOut(Math.Clamp((progress - 0.5f) / 0.5f, 0, 1));
        var ring = size * (0.08f + 0.14f * swelling + 0.24f * parting);
        var radius = size * (0.06f + 0.15f * swelling) * (1 - 0.55f * parting);
        var turn = 1.4f * Ease.Out(progress);

        using var fade = painter.Fade(Math.Min(1, progress / 0.08f) * (1 - parting));
        painter.Circle(centre, ring + 2.2f * radius, Fill.Glow(Palette.White.Faded(0.55f)));
        foreach (var (colour, dx, dy, share) in Layers)
        {
            if (parting < 0.9f) Billow(centre, radius * 1.15f * (1 - parting));
            for (var billow = 0; billow < Billows; billow++)
            {
                // The billows differ in size and in how far out they lie, so that the outline is never a ring of beads.
                var lump = 0.8f + 0.4f * MathF.Abs(MathF.Sin(2.3f * billow + 1));
                var (sin, cos) = MathF.SinCos(billow * MathF.Tau / Billows + turn);
                Billow(centre + new SKPoint(cos * ring * lump, 0.75f * sin * ring * lump), radius * lump);
            }

            void Billow(SKPoint at, float reach) => painter.Circle(at + new SKPoint(dx * reach, dy * reach), reach * share, colour);
        }
    }
}
