using Microsoft.Extensions.Logging;

namespace Velcastra.Game.Core;

/// <summary>Heights of the two icon rows above their anchors at the bottom edge.</summary>
public readonly record struct IconRows(float Bottom, float Top);

/// <summary>Fits the main scene to the device screen's shape, with or without room for the banner.</summary>
public sealed class ScreenLayout
{
    private const float Tablet = 0.75f;
    private const float WideTablet = 0.625f;
    private const float LiftWithoutBanner = 130;

    private static readonly IconRows StandardRows = new(140, 320);
    private static readonly IconRows TallRows = new(230, 410);

    private readonly ScreenSize screen;
    private readonly ILogger log;

    public ScreenLayout(Device device, ILogger log)
    {
        (screen, this.log) = (device.Screen, log);
        (ScaleX, ScaleY, Icons, DropsAlerts) = Fit(device);
    }

    /// <summary>The main panel's scale within a root that is 1024 units high.</summary>
    public float ScaleX { get; }

    public float ScaleY { get; }

    public IconRows Icons { get; private set; }

    /// <summary>Whether warnings stand lower than their place at the top.</summary>
    public bool DropsAlerts { get; }

    /// <summary>How high the lists and the other large panels stand.</summary>
    public float SheetLift { get; private set; } = 170;

    private float Aspect => screen.Aspect;

    private bool IsSquat => Aspect == WideTablet || (double)Aspect is >= 0.66 and < 0.778;

    private IconRows LowRows => Aspect == WideTablet ? new(70, 250) : new(30, 210);

    /// <summary>Lays out a launch. A new player's has no banner.</summary>
    public void Arrange(bool isNewPlayer, bool isAdFree)
    {
        if (isNewPlayer) Icons = LowRows;
        if (Aspect == Tablet)
        {
            // A tablet keeps the panels where they stand.
            log.LogInformation("Ipad");
            return;
        }

        if ((double)Aspect is < 0.6 or >= 0.625 || screen == new ScreenSize(768, 1280))
        {
            if (isAdFree) ReclaimBannerRoom();
            else SheetLift = IsSquat ? 170 : 250;
        }

        if (isNewPlayer) SheetLift = LiftWithoutBanner;
    }

    public void ReclaimBannerRoom()
    {
        if (Aspect != Tablet) SheetLift = LiftWithoutBanner;
        Icons = LowRows;
    }

    private static (float X, float Y, IconRows Icons, bool DropsAlerts) Fit(Device device) => (double)device.Screen.Aspect switch
    {
        Tablet => (1, 1, StandardRows, false),
        >= 0.66 and < 0.778 when device.Screen == new ScreenSize(320, 480) => (0.63f, 0.66f, StandardRows, true),
        >= 0.66 and < 0.778 when device.Screen == new ScreenSize(640, 960) => (0.84f, 0.87f, StandardRows, false),
        >= 0.66 and < 0.778 => (0.925f, 0.925f, StandardRows, false),
        WideTablet => (0.88f, 0.88f, StandardRows, true),
        >= 0.6 and < 0.625 when device.Screen == new ScreenSize(768, 1280) => (0.83f, 0.83f, StandardRows, true),
        >= 0.6 and < 0.625 => (0.64f, 0.64f, StandardRows, true),
        >= 0.585 and < 0.6 when device.Variant == StoreVariant.Amazon => (0.77f, 0.77f, StandardRows, true),
        >= 0.585 and < 0.6 => (0.82f, 0.82f, StandardRows, true),
        > 0.5625 and < 0.585 => (0.82f, 0.85f, StandardRows, true),
        0.5625 => (0.8f, 0.8f, new IconRows(185, 365), true),
        >= 0.562 and < 0.5625 => (0.64f, 0.64f, StandardRows, true),
        0.5 => (0.7f, 0.7f, TallRows, true),
        (> 0.486 and < 0.487) or (> 0.47 and < 0.48) => (0.675f, 0.675f, TallRows, true),
        _ => (0.65f, 0.65f, TallRows, true),
    };
}
