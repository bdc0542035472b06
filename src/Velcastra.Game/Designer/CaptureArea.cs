namespace Velcastra.Game.Designer;

/// <summary>The part of the device screen that becomes a phone's picture, in pixels from the lower left corner.</summary>
public readonly record struct CaptureArea(int Left, int Bottom, int Width, int Height)
{
    // In world units around the showcase, for screens that have no margins of their own.
    private const float FrameWidth = 2.64f;
    private const float FrameHeight = 3.94f;

    /// <summary>The upper right quarter less four margins, each a fraction of the screen.</summary>
    public static CaptureArea On(ScreenSize screen)
    {
        if (MarginDivisors(screen) is not var (left, right, bottom, top)) return AroundShowcase(screen);

        var (width, height) = screen;
        return new CaptureArea(
            Left: width / 2 + width / left,
            Bottom: height / 2 + height / bottom,
            Width: width / 2 - width / right - width / left,
            Height: height / 2 - height / top - height / bottom);
    }

    private static (int Left, int Right, int Bottom, int Top)? MarginDivisors(ScreenSize screen) => (double)screen.Aspect switch
    {
        0.75 => (30, 6, 15, 15),
        >= 0.46 and < 0.47 => (10, 1000, 13, 14),
        _ when screen is (320, 480) => (100, 10, 20, 20),
        _ when screen is (640, 960) => (50, 10, 15, 18),
        0.625 => (90, 20, 20, 20),
        >= 0.6 and < 0.625 => (100, 20, 20, 20),
        >= 0.585 and < 0.6 => (100, 50, 20, 20),
        >= 0.563 and < 0.585 => (30, 30, 20, 20),
        0.5625 => (100, 50, 18, 20),
        >= 0.562 and < 0.5625 => (100, 50, 20, 20),
        0.5 => (15, 60, 15, 18),
        > 0.4864 and < 0.487 => (15, 1000, 13, 14),
        > 0.47 and < 0.48 => (10, 60, 13, 14),
        _ => null,
    };

    private static CaptureArea AroundShowcase(ScreenSize screen)
    {
        var scene = DesignerScene.SizeOn(screen);
        var centre = scene / 2 + DesignerScene.Showcase;
        var width = Math.Min(FrameWidth, 2 * (scene.X - centre.X));

        int Pixels(float world) => (int)(world * screen.Height / scene.Y);
        return new CaptureArea(Pixels(centre.X - width / 2), Pixels(centre.Y - FrameHeight / 2), Pixels(width), Pixels(FrameHeight));
    }
}
