/*
 * Draws one frame of the poster from the time alone, keeping no state, so a caller must move the
 * origin to where the middle belongs and pass the seconds since the poster began. The parts
 * overlap in time: the icon first, then the name, the tagline and the stars. Trailer borrows Rise
 * for its caption.
 */
namespace Velcastra.Screens.Ads;

/// <summary>A title's icon, name, tagline and stars, which come in one after the other around the origin.</summary>
internal static class Poster
{
    public const float Seconds = 1.1f;

    private const int Stars = 5;

    private static readonly SKRect Icon = Geometry.Around(0, -150, 340, 340);

    public static void Draw(Painter painter, OtherTitle title, string tagline, float time)
    {
        var (dark, bright) = TitleColours.Of(title);
        // Size drives both the stretch and the turn, so the 24 degree tilt is gone just when the
        // icon has its full size.
        var size = Ease.Overshoot(Ease.Span(time, 0, 0.4f));
        using (painter.Stretch(size, size, Icon.Centre()))
        using (painter.Turn(-24 * (1 - size), Icon.Centre()))
        {
            painter.Box(Icon.Inset(-10).Moved(0, 14), dark.Shade().Faded(0.6f), radius: 84);
            painter.Box(Icon.Inset(-10), Palette.White, radius: 84);
            painter.Still(Icon, still => still.Art(Icon, title.Art), radius: 75);
        }

        Rise(painter, Geometry.Around(0, 110, 640, 110), title.Name, Theme.Cash with { Size = 84 }, Ease.Span(time, 0.15f, 0.35f));
        Rise(painter, Geometry.Around(0, 200, 620, 84), tagline, Theme.Heading.In(bright), Ease.Span(time, 0.3f, 0.35f));
        for (var i = 0; i < Stars; i++)
        {
            // Stars / 2 is a whole 2, which puts the five at -144, -72, 0, 72 and 144.
            var star = Geometry.Around(72 * (i - Stars / 2), 286, 62, 62);
            // The last star starts at 0.8 and takes 0.3, which ends at Seconds; more stars or a
            // longer step need a longer Seconds.
            var grown = Ease.Overshoot(Ease.Span(time, 0.4f + 0.1f * i, 0.3f));
            using (painter.Stretch(grown, grown, star.Centre())) painter.Art(star, "core/star");
        }
    }

    /// <summary>A line of text that fades in from below.</summary>
    public static void Rise(Painter painter, SKRect area, string text, TextStyle style, float progress)
    {
        using var fade = painter.Fade(progress);
        using var move = painter.Move(0, 50 * (1 - Ease.Out(progress)));
        painter.Text(area, text, style);
    }
}
