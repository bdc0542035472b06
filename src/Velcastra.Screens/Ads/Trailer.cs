/*
 * Draws one frame of the trailer from the time alone, around an origin the caller has moved to the
 * middle. TimeOf and TapPoint say when and where each tap falls, and the score, the bursts and the
 * hand all go by them, which keeps the three in step. The phone, its bursts and the hand share one
 * movement, while the caption stands apart.
 */
namespace Velcastra.Screens.Ads;

/// <summary>The first part of a video: a phone swings in around the origin, a hand plays the title on it, and the score runs up.</summary>
internal static class Trailer
{
    public const float Seconds = 3.1f;

    private const float FirstTap = 0.7f;
    private const float TapSeconds = 0.5f;
    /// <summary>
    /// With the times above, the taps fall at 0.7, 1.2, 1.7 and 2.2 seconds.
    /// </summary>
    private const int Taps = 4;
    private const int Sparks = 7;

    private static readonly SKRect Phone = Geometry.Around(0, -80, 380, 620);
    private static readonly SKRect Scene = Geometry.Around(0, -90, 348, 348);
    private static readonly SKRect Caption = Geometry.Around(0, 296, 640, 100);

    public static void Draw(Painter painter, OtherTitle title, string tagline, float time)
    {
        var arrival = Ease.Overshoot(Ease.Span(time, 0, 0.55f));
        // Shrinks the phone to nothing in the last quarter second, from 2.85 on, just when the
        // last burst (2.2 + 0.65) is over.
        var presence = 1 - Ease.InOut(Ease.Span(time, Seconds - 0.25f, 0.25f));
        // Titles with an even index swing in from the right, the others from the left.
        var side = title.Index % 2 == 0 ? 1 : -1;
        using (painter.Move(side * 620 * (1 - arrival), 0))
        using (painter.Turn(side * (35 * (1 - arrival) + 3 * MathF.Sin(3 * time)), Phone.Centre()))
        using (painter.Stretch(presence, presence, Phone.Centre()))
        {
            DrawPhone(painter, title, time);
            for (var tap = 0; tap < Taps; tap++) DrawBurst(painter, TapPoint(title, tap), Ease.Span(time, TimeOf(tap), 0.65f));
            DrawHand(painter, title, time);
        }

        // Outside the phone's transforms, so it does not swing or shrink, but presence fades it
        // out along with the phone.
        Poster.Rise(painter, Caption, tagline, Theme.Title.In(Palette.White), Ease.Span(time, 0.4f, 0.4f) * presence);
    }

    private static void DrawPhone(Painter painter, OtherTitle title, float time)
    {
        var (dark, bright) = TitleColours.Of(title);
        // The mean of the taps' eased shares: 0 before the first, 0.5 when two of four have
        // counted, 1 at the end.
        var played = Enumerable.Range(0, Taps).Sum(tap => Ease.Out(Ease.Span(time, TimeOf(tap), 0.4f))) / Taps;
        painter.Box(Phone, Palette.Line, radius: 56);
        painter.Box(Phone.Inset(6), Palette.Void, radius: 50);
        painter.Box(Phone.Inset(16), dark, radius: 40);
        painter.Box(Geometry.Around(0, Phone.Top + 36, 90, 18), Palette.Void, radius: 9);
        painter.Art(Scene, title.Art);

        // Cut to whole hundredths before multiplying, so the score climbs in even steps: title 3
        // gains 69 a step and stands at 3,450 halfway.
        var score = Money.Grouped((int)(played * 100) * (48 + 7 * title.Index));
        painter.Text(new SKRect(Scene.Left, Phone.Top + 52, Scene.Right, Scene.Top - 6), score, Theme.Amount.In(bright));
        var bar = Geometry.Around(0, Scene.Bottom + 62, 280, 30);
        painter.Box(bar, Palette.Void, radius: 15);
        // Starts as wide as it is high, so that its round ends keep their shape: 30 wide at first,
        // 155 at half, 280 when full.
        painter.Box(bar with { Right = float.Lerp(bar.Left + bar.Height, bar.Right, played) }, bright, radius: 15);
    }

    private static void DrawBurst(Painter painter, SKPoint at, float progress)
    {
        // 0 is a tap still to come and 1 a burst that is over.
        if (progress is 0 or 1) return;

        var reach = Ease.Out(progress);
        // Stays above 1, thus solid, until 0.6 of the burst, and fades after that.
        using var fade = painter.Fade(2.5f * (1 - progress));
        painter.Outline(Geometry.Around(at.X, at.Y, 200 * reach, 200 * reach), Palette.White, radius: 100 * reach, width: 8);
        for (var spark = 0; spark < Sparks; spark++)
        {
            // The tap's own place sets the starting angle, so bursts at different places differ
            // but each holds still from frame to frame.
            var (sin, cos) = MathF.SinCos(at.X + MathF.Tau * spark / Sparks);
            var area = Geometry.Around(at.X + 230 * reach * cos, at.Y + 230 * reach * sin + 90 * progress * progress, 54, 54);
            using (painter.Turn(240 * progress, area.Centre())) painter.Art(area, spark % 2 == 0 ? "core/star" : "core/coin");
        }
    }

    private static void DrawHand(Painter painter, OtherTitle title, float time)
    {
        // Tap is the last one made and way the share of the path to the next. Two steps are added
        // because % keeps the sign: at time 0 it gives 0.6, where -1.4 % 1 would give -0.4 and
        // throw the hand off its path.
        var (tap, way) = (MathF.Floor((time - FirstTap) / TapSeconds), Ease.InOut((time - FirstTap + 2 * TapSeconds) / TapSeconds % 1));
        var (from, to) = (TapPoint(title, (int)tap), TapPoint(title, (int)tap + 1));
        var tip = new SKPoint(float.Lerp(from.X, to.X, way), float.Lerp(from.Y, to.Y, way));
        // Largest halfway between taps and back to 1 at each, as if the hand were raised and set
        // down.
        var lift = 1 + 0.25f * MathF.Sin(MathF.PI * way);
        using (painter.Stretch(lift, lift, tip)) painter.Art(SKRect.Create(tip.X - 62, tip.Y - 10, 150, 150), "core/hand");
    }

    private static float TimeOf(int tap) => FirstTap + tap * TapSeconds;

    // Each title is played along a path of its own.
    private static SKPoint TapPoint(OtherTitle title, int tap)
    {
        // Points lie on a circle of 100 around the scene's middle, 2.4 radians apart; negative
        // taps work too, which the hand needs before the first.
        var (sin, cos) = MathF.SinCos(title.Index + 2.4f * tap);
        return Scene.Centre() + new SKPoint(100 * cos, 100 * sin);
    }
}
