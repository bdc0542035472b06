using Velcastra.Game.Ads;

namespace Velcastra.Screens.Ads;

/// <summary>The turning disc. Its segments lie anticlockwise, so that a clockwise turn brings them to the top in order.</summary>
internal sealed class WheelFace(WheelPrizes prizes, Func<float> position) : Widget
{
    private const float SegmentDegrees = 360f / WheelPrizes.Segments;
    private const float TopSegmentStart = -90 - SegmentDegrees / 2;
    private const float LetteringTop = 30;
    private const float LetteringLength = 156;
    private const float LetteringHeight = 60;

    private static readonly SKColor[] Colours =
    [
        Palette.Amber, Palette.Blue, Palette.Coral, Palette.Green, Palette.Violet,
        Palette.Orange, Palette.Blue, Palette.Green, Palette.Coral,
    ];

    private static readonly TextStyle Lettering = Theme.Title.In(Palette.White).Right with { SingleLine = true };

    /// <summary>Leaves only the segment under the pointer bright.</summary>
    public static void DimAllButTop(SKCanvas canvas, SKRect disc)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink.Faded(0.55f) };
        canvas.DrawArc(disc, TopSegmentStart + SegmentDegrees, 360 - SegmentDegrees, useCenter: true, paint);
    }

    public string TextOf(int segment) => prizes.Write(prizes[segment]);

    // Drawn as shapes at each angle rather than as one picture, which would be resampled pixel by pixel, at many times the cost. The
    // disc stays within its square at any angle, so only the square is repainted as it turns.
    protected override void Draw(Painter painter)
    {
        var degrees = position() * SegmentDegrees % 360;
        using var square = painter.Clip(Area);
        painter.Custom(Area, (Area, degrees), DrawSegments);
        using var turn = painter.Turn(degrees, Area.Centre());
        for (var segment = 0; segment < WheelPrizes.Segments; segment++)
        {
            using (painter.Turn(-segment * SegmentDegrees, Area.Centre())) DrawLettering(painter, TextOf(segment), Colours[segment]);
            using (painter.Turn((0.5f - segment) * SegmentDegrees, Area.Centre())) DrawPeg(painter);
        }
    }

    // Turned within its own square, since clipping to a turned square costs far more than the drawing.
    private static void DrawSegments(SKCanvas canvas, (SKRect Disc, float Degrees) face)
    {
        var disc = face.Disc;
        canvas.RotateDegrees(face.Degrees, disc.MidX, disc.MidY);
        using var paint = new SKPaint { IsAntialias = true };
        for (var segment = 0; segment < Colours.Length; segment++)
        {
            var start = TopSegmentStart - segment * SegmentDegrees;
            paint.Color = Colours[segment].Mixed(Palette.Ink, 0.14f);
            canvas.DrawArc(disc, start, SegmentDegrees, useCenter: true, paint);
            paint.Color = Colours[segment];
            canvas.DrawArc(disc.Inset(14), start, SegmentDegrees, useCenter: true, paint);
        }
    }

    private void DrawPeg(Painter painter)
    {
        painter.Box(new SKRect(Area.MidX - 2, 0, Area.MidX + 2, Area.MidY), Palette.White, radius: 1);
        painter.Circle(new SKPoint(Area.MidX, 9), 8, Palette.White);
    }

    // Along the radius, ending at the rim, where the segment is widest.
    private void DrawLettering(Painter painter, string text, SKColor ground)
    {
        var line = Geometry.Around(Area.MidX, LetteringTop + LetteringLength / 2, LetteringLength, LetteringHeight);
        using var turn = painter.Turn(-90, line.Centre());
        painter.Text(line, text, Lettering with { Edge = ground.Shade().Shade() });
    }
}
