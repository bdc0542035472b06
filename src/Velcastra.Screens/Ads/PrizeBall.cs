/*
 * Draws the ball in layers: the ground and glow, the sparks, the ball's picture, and the prize
 * over its glass. Progress since the widget was shown times the shake and the prize's entrance,
 * while Clock.Idle keeps the sparks twinkling and the prize bobbing afterwards. The art is asked
 * for in each Draw, so the prize follows the function it was given.
 */
namespace Velcastra.Screens.Ads;

/// <summary>The crystal ball: it shakes, clears, and shows the prize floating inside.</summary>
internal sealed class PrizeBall : Widget
{
    private const float Size = 380;
    private const double RevealSeconds = 0.9;
    private const int Sparks = 8;

    // Where the glass lies in the ball's picture, as shares of its size.
    private const float GlassCentre = 0.4f;
    private const float GlassRadius = 0.34f;

    private readonly Func<string?> prizeArt;

    public PrizeBall(Func<string?> prizeArt) => (this.prizeArt, Y) = (prizeArt, Place.Centre(Size + 20));

    protected override void Draw(Painter painter)
    {
        var progress = Clock.Progress(ShownSince, RevealSeconds);
        var ball = Geometry.Around(Area.MidX, Area.MidY, Size, Size);
        var glass = new SKPoint(ball.MidX, ball.Top + Size * GlassCentre);
        painter.Box(Area, Fill.Down(Palette.Night, Palette.Dusk), radius: 28);
        painter.Circle(Area.Centre(), Area.Height / 2, Fill.Glow(Palette.Violet));
        DrawSparks(painter);

        // Three full swings in the first 0.6 of the reveal, or 0.54 seconds, shrinking from 9
        // degrees to none, so the ball comes to rest upright.
        var shake = Ease.Span(progress, 0, 0.6f);
        using var sway = painter.Turn(9 * (1 - shake) * MathF.Sin(shake * 3 * MathF.Tau), new SKPoint(ball.MidX, ball.Bottom));
        painter.Art(ball, "ads/prize-ball");
        // The prize starts at half the reveal, before the shake has ended, and sways with the ball
        // as the turn still applies. Null art leaves the glass empty.
        if (prizeArt() is { } art) DrawPrize(painter, art, glass, Ease.Span(progress, 0.5f, 0.5f));
    }

    private void DrawPrize(Painter painter, string art, SKPoint centre, float progress)
    {
        var radius = Size * GlassRadius * 0.88f;
        // Doubled, so that the pale disc is solid when the prize is halfway in.
        using (painter.Fade(2 * progress)) painter.Circle(centre, radius, Fill.Down(Palette.White, Palette.Line));

        var size = Ease.Overshoot(progress);
        using var pop = painter.Stretch(size, size, centre);
        painter.Art(Geometry.Around(centre.X, centre.Y + 4 * (float)Math.Sin(2 * Clock.Idle), 1.5f * radius, 1.5f * radius), art);
    }

    private void DrawSparks(Painter painter)
    {
        for (var spark = 0; spark < Sparks; spark++)
        {
            // Even sparks go left and odd ones right, in four rows: spark 5 has side 1 and step 2,
            // so it lies 232 right of the middle at height 258.
            var (side, step) = (spark % 2 * 2 - 1, spark / 2);
            var x = Area.MidX + side * (step % 2 == 0 ? 232 : 196);
            using var twinkle = painter.Fade(0.55f + 0.4f * (float)Math.Sin(2.5 * Clock.Idle + 2.1 * spark));
            painter.Art(Geometry.Around(x, 58 + 92 * step + 16 * side, 22, 22), "core/star", Palette.Cream);
        }
    }
}
