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

    protected ShownAd Ad => context.Game.AdDisplay.FullScreen!;

    protected string Tagline => context.Texts[Ad.Title.TaglineTerm];

    protected override void Draw(Painter painter) => painter.Still(Area, DrawBackdrop);

    private void DrawBackdrop(Painter painter)
    {
        var (dark, bright) = TitleColours.Of(Ad.Title);
        var sun = Area.Centre() - new SKPoint(0, 130);
        painter.Box(Area, Fill.Down(dark.Mixed(bright, 0.1f), dark.Shade()));
        painter.Custom(Area, (sun, Area.Height, bright.Faded(0.07f)), DrawRays);
        painter.Circle(sun, 400, Fill.Glow(bright.Faded(0.4f)));
    }

    private static void DrawRays(SKCanvas canvas, (SKPoint Sun, float Reach, SKColor Colour) rays)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = rays.Colour };
        var disc = Geometry.Around(rays.Sun.X, rays.Sun.Y, 2 * rays.Reach, 2 * rays.Reach);
        for (var ray = 0; ray < Rays; ray++) canvas.DrawArc(disc, ray * 360f / Rays, 180f / Rays, useCenter: true, paint);
    }
}
