namespace Velcastra.Screens.Core;

/// <summary>Rays from the middle of a disc, as wide as the gaps between them.</summary>
internal sealed record Sunburst(SKRect Disc, int Rays, SKColor Colour)
{
    /// <summary>Draws what of it lies in an area.</summary>
    public void Draw(Painter painter, SKRect area) => painter.Custom(area, this, static (canvas, burst) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = burst.Colour };
        var step = 360f / burst.Rays;
        for (var ray = 0; ray < burst.Rays; ray++) canvas.DrawArc(burst.Disc, ray * step, step / 2, useCenter: true, paint);
    });
}
