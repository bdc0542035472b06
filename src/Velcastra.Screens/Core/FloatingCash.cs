/*
 * Draws a signed amount that climbs 160 units as its age goes from 0 to 1, worded once when it is
 * built.
 */
namespace Velcastra.Screens.Core;

/// <summary>A gain or a spend rising from where it happened.</summary>
internal sealed class FloatingCash(BigAmount change, SKPoint from) : IEffect
{
    private const float Width = 240;
    private const float RisePerSecond = 160;

    private readonly string text = change < 0 ? "- " + Money.Price(-change) : "+ " + Money.Price(change);

    public double Seconds => 1;

    public void Draw(Painter painter, SKRect screen, float age)
    {
        var area = Geometry.Around(Math.Clamp(from.X, Width / 2, screen.Width - Width / 2), from.Y - 30 - RisePerSecond * age, Width, 44);
        // The factor stays at 1 or above until age 0.6, so the fading takes only the last 0.4.
        using var fade = painter.Fade(2.5f * (1 - age));
        painter.Text(area, text, change < 0 ? Theme.Floating.In(Palette.Coral) : Theme.Floating);
    }
}
