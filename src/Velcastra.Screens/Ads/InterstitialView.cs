/*
 * Plays the poster's entrance over the shared backdrop and adds a close button that dismisses the
 * ad.
 */
namespace Velcastra.Screens.Ads;

/// <summary>A title's poster, which stays until it is closed.</summary>
internal sealed class InterstitialView : FullScreenAd
{
    public InterstitialView(ScreenContext context)
        : base(context) => Children.Add(new Button("ad.close", Theme.Close)
        {
            X = Place.End(24, 64),
            Y = Place.Start(30, 69),
            Pressed = context.Game.AdDisplay.Dismiss,
        });

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        using var centred = painter.Move(Area.MidX, Area.MidY);
        // Progress is a share, while Poster.Draw wants seconds; the origin was moved because the
        // poster is laid out around it.
        Poster.Draw(painter, Ad.Title, Tagline, Poster.Seconds * Clock.Progress(Ad.Start.TotalSeconds, Poster.Seconds));
    }
}
