/*
 * Both full-screen ads build on this: the constructor adds the ad mark and the button that calls
 * ClickFullScreen, and Draw paints the backdrop. A derived view adds its own children and calls
 * base.Draw before painting its content over the backdrop. Ad, Tagline and the colours are looked
 * up through AdDisplay at each use, so no title is stored here.
 */
using Velcastra.Game.Platform.Advertising;
using Velcastra.Screens.Core;

namespace Velcastra.Screens.Ads;

/// <summary>What the interstitial and the video share: the backdrop, the mark that it is an ad, and the way to the store page.</summary>
internal abstract class FullScreenAd : Widget
{
    private const int Rays = 14;

    private readonly ScreenContext context;

    protected FullScreenAd(ScreenContext context)
    {
        this.context = context;
        Children.Add(new Chip(null, Palette.Scrim, Theme.Detail.In(Palette.Mist), context.Term("Ads/mark"))
        {
            X = Place.Start(24, 128),
            Y = Place.Start(42, 44),
        });
        Children.Add(new Button("ad.open", Theme.Reward)
        {
            X = Place.Centre(420),
            Y = Place.Centre(96, offset: 410),
            Text = context.Term("Ads/play"),
            Pressed = context.Game.AdDisplay.ClickFullScreen,
        });
    }

    /// <summary>
    /// The ! only silences the compiler, so this may be read only while a full-screen ad is set.
    /// </summary>
    protected ShownAd Ad => context.Game.AdDisplay.FullScreen!;

    protected string Tagline => context.Texts[Ad.Title.TaglineTerm];

    protected override void Draw(Painter painter) => painter.Still(Area, DrawBackdrop);

    private void DrawBackdrop(Painter painter)
    {
        var (dark, bright) = TitleColours.Of(Ad.Title);
        var sun = Area.Centre() - new SKPoint(0, 130);
        painter.Box(Area, Fill.Down(dark.Mixed(bright, 0.1f), dark.Shade()));
        // Twice the height, so the rays still reach the bottom edge from a centre 130 above the
        // middle.
        new Sunburst(Geometry.Around(sun.X, sun.Y, 2 * Area.Height, 2 * Area.Height), Rays, bright.Faded(0.07f)).Draw(painter, Area);
        painter.Circle(sun, 400, Fill.Glow(bright.Faded(0.4f)));
    }
}
