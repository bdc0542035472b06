/*
 * Runs the trailer and the poster off one clock, Time, which also drives the countdown, the bar
 * along the top and the motes. Each Draw paints the backdrop first, then the motes and the bar,
 * and last the trailer or poster around the middle. Nothing is kept between frames, since
 * everything follows from the time since the ad's start.
 */
using Velcastra.Game.Platform.Advertising;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Ads;

/// <summary>A title's trailer and then its poster, under a countdown and a skip button.</summary>
internal sealed class VideoView : FullScreenAd
{
    private const int Motes = 22;
    private const float Length = AdDisplay.VideoSeconds;

    public VideoView(ScreenContext context)
        : base(context)
    {
        // Rounded up, so 4.2 seconds left reads 5, and 0 comes only when the time is up.
        string Countdown() => context.Texts["Ads/rewardIn", (int)MathF.Ceiling(Length - Time)];
        Children.Add(new Chip("ad.countdown", Palette.Scrim, Theme.Detail.In(Palette.White), Countdown)
        {
            X = Place.Start(164, 270),
            Y = Place.Start(42, 44),
        });
        Children.Add(new Button("ad.skip", Theme.Quiet)
        {
            X = Place.End(24, 220),
            Y = Place.Start(30, 69),
            Text = context.Term("Ads/skip"),
            Pressed = context.Game.AdDisplay.Dismiss,
        });
    }

    /// <summary>
    /// Seconds into the video, taken from the ad's own start and not from when this view was shown.
    /// </summary>
    private float Time => Length * Clock.Progress(Ad.Start.TotalSeconds, Length);

    protected override void Draw(Painter painter)
    {
        var (time, bright) = (Time, TitleColours.Of(Ad.Title).Bright);
        base.Draw(painter);
        DrawMotes(painter, time, bright);
        painter.Box(Area with { Bottom = 10 }, Palette.Scrim);
        painter.Box(new SKRect(0, 0, Area.Width * time / Length, 10), bright);

        using var centred = painter.Move(Area.MidX, Area.MidY);
        // The poster's clock starts where the trailer ends: at 3.6 seconds it is drawn at 0.5.
        if (time < Trailer.Seconds) Trailer.Draw(painter, Ad.Title, Tagline, time);
        else Poster.Draw(painter, Ad.Title, Tagline, time - Trailer.Seconds);
    }

    // Steps of irrational fractions scatter them evenly, and the same way in every frame.
    private void DrawMotes(Painter painter, float time, SKColor colour)
    {
        for (var mote = 0; mote < Motes; mote++)
        {
            // Sizes run through 5, 9, 13 and 17.
            var (across, up, size) = (mote * 0.618f % 1, mote * 0.414f % 1, 5 + mote % 4 * 4);
            // Larger motes rise faster: one of size 9 covers a tenth of the height a second. The
            // remainder brings it back to the bottom after the top.
            var height = (up + time * size / 90) % 1;
            var centre = new SKPoint(across * Area.Width + 18 * MathF.Sin(2 * time + mote), (1 - height) * Area.Height);
            // The sine is zero at the bottom and the top, so the jump back is not seen.
            painter.Circle(centre, size, colour.Faded(0.45f * MathF.Sin(MathF.PI * height)));
        }
    }
}
