namespace Velcastra.Screens.Core.Effects;

/// <summary>A puff of smoke. It is thickest halfway through, when what it hides can appear.</summary>
public static class Smoke
{
    private const int Billows = 8;

    public static void Draw(Painter painter, SKPoint centre, float size, float progress)
    {
        if (progress >= 1) return;

        var parting = Ease.InOut(Math.Clamp((progress - 0.55f) / 0.45f, 0, 1));
        var swelling = Ease.Out(Math.Min(1, 0.05f + progress * 3));
        var ring = size * (0.3f * swelling + 0.05f * progress + 0.2f * parting);
        var radius = size * 0.21f * swelling * (1 - parting);

        DrawCloud(centre + new SKPoint(0, radius * 0.2f), Palette.Mist);
        DrawCloud(centre, Palette.White);

        void DrawCloud(SKPoint middle, SKColor colour)
        {
            painter.Circle(middle, radius * 1.5f * (1 - parting), colour);
            for (var billow = 0; billow < Billows; billow++)
            {
                var (sin, cos) = MathF.SinCos(billow * MathF.Tau / Billows + progress * 0.7f);
                painter.Circle(middle + new SKPoint(cos * ring, sin * ring), radius * (billow % 2 == 0 ? 1 : 0.78f), colour);
            }
        }
    }
}
