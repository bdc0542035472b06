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

        // The puff fades as one, so that where its billows overlap it never shows darker rims.
        var parting = Parting(progress);
        using var fade = painter.Fade(Math.Min(1, progress / 0.08f) * (1 - parting));
        painter.Custom(Geometry.Around(centre.X, centre.Y, 2 * size, 2 * size), new Puff(centre, size, progress), Paint);
    }

    private static float Parting(float progress) => Ease.InOut(Math.Clamp((progress - 0.5f) / 0.5f, 0, 1));

    private static void Paint(SKCanvas canvas, Puff puff)
    {
        var (centre, size, progress) = (puff.Centre, puff.Size, puff.Progress);
        var swelling = Ease.Out(Math.Min(1, progress / 0.45f));
        var parting = Parting(progress);
        var ring = size * (0.08f + 0.14f * swelling + 0.24f * parting);
        var radius = size * (0.06f + 0.15f * swelling) * (1 - 0.55f * parting);
        var turn = 1.4f * Ease.Out(progress);

        // As it parts its billows blur, so that it thins out as smoke does rather than into rimmed discs.
        using var blur = parting > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * 0.05f * parting) : null;
        using var paint = new SKPaint { IsAntialias = true };
        var haze = ring + 2.2f * radius;
        var glow = Palette.White.Faded(0.55f);
        using var shader = SKShader.CreateRadialGradient(centre, haze, [glow, glow.WithAlpha(0)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawCircle(centre, haze, paint);
        paint.Shader = null;
        paint.MaskFilter = blur;

        foreach (var (colour, dx, dy, share) in Layers)
        {
            paint.Color = colour;
            if (parting < 0.9f) Billow(centre, radius * 1.15f * (1 - parting));
            for (var billow = 0; billow < Billows; billow++)
            {
                // The billows differ in size and in how far out they lie, so that the outline is never a ring of beads.
                var lump = 0.8f + 0.4f * MathF.Abs(MathF.Sin(2.3f * billow + 1));
                var (sin, cos) = MathF.SinCos(billow * MathF.Tau / Billows + turn);
                Billow(centre + new SKPoint(cos * ring * lump, 0.75f * sin * ring * lump), radius * lump);
            }

            void Billow(SKPoint at, float reach) => canvas.DrawCircle(at + new SKPoint(dx * reach, dy * reach), reach * share, paint);
        }
    }

    private readonly record struct Puff(SKPoint Centre, float Size, float Progress);
}
