namespace Velcastra.Screens.Core.Effects;

/// <summary>A puff of smoke: soft billows in three shades that swell, turn and part. It is thickest halfway through, when what it
/// hides can appear.</summary>
public static class Smoke
{
    private const int Billows = 7;

    // From the back: the shaded underside, the body and the lit tops, each a little higher and smaller.
    private static readonly (SKColor Colour, float Rise, float Size, float Offset)[] Layers =
    [
        (Palette.Mist, -0.3f, 1.1f, 0),
        (Palette.Line, 0, 1, 0.5f),
        (Palette.White, 0.32f, 0.66f, 0.2f),
    ];

    public static void Draw(Painter painter, SKPoint centre, float size, float progress)
    {
        if (progress >= 1) return;

        var swelling = Ease.Out(Math.Min(1, progress / 0.45f));
        var parting = Ease.InOut(Math.Clamp((progress - 0.5f) / 0.5f, 0, 1));
        var ring = size * (0.1f + 0.17f * swelling + 0.2f * parting);
        var radius = size * (0.05f + 0.15f * swelling) * (1 - 0.5f * parting);
        var turn = 1.6f * Ease.Out(progress);

        using var fade = painter.Fade(Math.Min(1, progress / 0.08f) * (1 - parting));
        foreach (var (colour, rise, share, offset) in Layers)
        {
            var middle = centre - new SKPoint(0, rise * radius);
            if (parting < 1) Billow(middle, radius * 1.3f * share * (1 - parting), colour);
            for (var billow = 0; billow < Billows; billow++)
            {
                // The billows differ in size and in how far out they lie, so that the outline is never a ring of beads.
                var lump = 0.75f + 0.35f * MathF.Abs(MathF.Sin(2.3f * billow + 1));
                var (sin, cos) = MathF.SinCos((billow + offset) * MathF.Tau / Billows + turn);
                var at = middle + new SKPoint(cos * ring * lump, 0.72f * sin * ring * lump);
                Billow(at, radius * share * lump, colour);
            }
        }

        // A soft edge around a solid body.
        void Billow(SKPoint at, float reach, SKColor colour)
        {
            painter.Circle(at, reach * 1.25f, Fill.Glow(colour));
            painter.Circle(at, reach * 0.8f, colour);
        }
    }
}
