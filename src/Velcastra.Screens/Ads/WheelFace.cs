using Velcastra.Game.Ads;

namespace Velcastra.Screens.Ads;

/// <summary>The turning disc. Its segments lie anticlockwise, so that a clockwise turn brings them to the top in order.</summary>
/// <param name="isTurning">Whether it turns in this frame.</param>
/// <param name="speed">How many segments a second pass the pointer.</param>
internal sealed class WheelFace(WheelPrizes prizes, Func<float> position, Func<bool> isTurning, Func<float> speed) : Widget
{
    private const float SegmentDegrees = 360f / WheelPrizes.Segments;
    private const float TopSegmentStart = -90 - SegmentDegrees / 2;
    private const float LetteringTop = 30;
    private const float LetteringLength = 156;
    private const float LetteringHeight = 60;
    private const float RimWidth = 14;
    private const float SeamDegrees = 1;

    // Faster than this, the labels move by several pixels a frame, and none of their lines need smoothing.
    private const float RushingSegmentsASecond = 4;

    private static readonly SKColor[] Colours =
    [
        Palette.Amber, Palette.Blue, Palette.Coral, Palette.Green, Palette.Violet,
        Palette.Orange, Palette.Blue, Palette.Green, Palette.Coral,
    ];

    private static readonly TextStyle Lettering = Theme.Title.In(Palette.White) with { SingleLine = true };

    /// <summary>Leaves only the segment under the pointer bright.</summary>
    public static void DimAllButTop(SKCanvas canvas, SKRect disc)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink.Faded(0.55f) };
        canvas.DrawArc(disc, TopSegmentStart + SegmentDegrees, 360 - SegmentDegrees, useCenter: true, paint);
    }

    public string TextOf(int segment) => prizes.Write(prizes[segment]);

    // Drawn as shapes at each angle rather than as one picture, which would be resampled pixel by pixel, at many times the cost. The
    // disc stays within its square at any angle, so only the square is repainted as it turns, and it hides what lies under it.
    protected override void Draw(Painter painter)
    {
        var degrees = position() * SegmentDegrees % 360;
        using var square = painter.Clip(Area);
        painter.Custom(Area, (Area, degrees), DrawSegments, opaqueOval: Area);
        using var turn = painter.Turn(degrees, Area.Centre());
        using var moving = isTurning() ? painter.Moving(rushes: speed() > RushingSegmentsASecond) : default;
        for (var segment = 0; segment < WheelPrizes.Segments; segment++)
        {
            using (painter.Turn(-segment * SegmentDegrees, Area.Centre()))
                DrawLettering(painter, TextOf(segment), Colours[segment], ReadsDownward(degrees - segment * SegmentDegrees));
        }
    }

    // Turned within its own square, since clipping to a turned square costs far more than the drawing. Each segment reaches a little
    // under its neighbour, so that no seam lets through what is under the disc, which is not painted there; under them all lies a plain
    // disc, for what a seam's smoothed edges let through. The rim is a ring of arcs that reaches under the segments: filled to the
    // middle, each would cost its two long edges once more.
    private static void DrawSegments(SKCanvas canvas, (SKRect Disc, float Degrees) face)
    {
        var (disc, centre) = (face.Disc, face.Disc.Centre());
        canvas.RotateDegrees(face.Degrees, centre.X, centre.Y);
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        var inner = disc.Inset(RimWidth);
        canvas.DrawOval(inner, paint);

        const float RingWidth = RimWidth + 2;
        (paint.IsStroke, paint.StrokeWidth) = (true, RingWidth);
        for (var segment = 0; segment < Colours.Length; segment++)
        {
            paint.Color = Colours[segment].Mixed(Palette.Ink, 0.14f);
            var (start, sweep) = Seamed(segment);
            canvas.DrawArc(disc.Inset(RingWidth / 2), start, sweep, useCenter: false, paint);
        }

        paint.IsStroke = false;
        for (var segment = 0; segment < Colours.Length; segment++)
        {
            paint.Color = Colours[segment];
            var (start, sweep) = Seamed(segment);
            canvas.DrawArc(inner, start, sweep, useCenter: true, paint);
        }

        // A peg between each two segments, on a spoke along their seam.
        paint.Color = Palette.White;
        for (var peg = 0; peg < Colours.Length; peg++)
        {
            canvas.Save();
            canvas.RotateDegrees((0.5f - peg) * SegmentDegrees, centre.X, centre.Y);
            canvas.DrawRoundRect(new SKRect(centre.X - 2, disc.Top, centre.X + 2, centre.Y), 1, 1, paint);
            canvas.DrawCircle(centre.X, disc.Top + 9, 8, paint);
            canvas.Restore();
        }
    }

    // Under the next, which follows anticlockwise, and the first under the last, which closes the circle after it.
    private static (float Start, float Sweep) Seamed(int segment)
    {
        var (start, sweep) = (TopSegmentStart - segment * SegmentDegrees, SegmentDegrees);
        if (segment < Colours.Length - 1) (start, sweep) = (start - SeamDegrees, sweep + SeamDegrees);
        if (segment == 0) sweep += SeamDegrees;
        return (start, sweep);
    }

    /// <summary>
    /// Whether a label turned this far from the top would stand on its head read outward, as on the left half, where it is read from
    /// the rim inward instead. The one at the top counts with the left, so that the prize coming up from there keeps its way of reading
    /// as it comes to rest.
    /// </summary>
    public static bool ReadsDownward(float degrees) => ((degrees % 360) + 360) % 360 is > 180.01f or <= 0.01f;

    // Along the radius, at the rim, where the segment is widest.
    private void DrawLettering(Painter painter, string text, SKColor ground, bool readsDownward)
    {
        var line = Geometry.Around(Area.MidX, LetteringTop + LetteringLength / 2, LetteringLength, LetteringHeight);
        using var turn = painter.Turn(readsDownward ? 90 : -90, line.Centre());
        var style = readsDownward ? Lettering.Left : Lettering.Right;
        painter.Text(line, text, style with { Edge = ground.Shade().Shade() });
    }
}
