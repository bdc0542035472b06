namespace Velcastra.Game.Platform;

/// <summary>The app store that a build serves; it selects links, ad sources and one layout case.</summary>
public enum StoreVariant
{
    Ios,
    Android,
    Amazon,
    Samsung,
}

public enum GraphicsQuality
{
    Low,
    Medium,
    Full,
}

/// <summary>The device screen, in pixels. The window shows it scaled to fit.</summary>
public readonly record struct ScreenSize(int Width, int Height)
{
    public float Aspect => (float)Width / Height;
}

/// <summary>What the game runs on; fixed for a launch.</summary>
public sealed record Device(ScreenSize Screen, StoreVariant Variant, int MemoryMb, bool IsTestMode)
{
    public const int LowEndMemoryMb = 1900;

    public GraphicsQuality Quality => MemoryMb switch
    {
        < 1200 => GraphicsQuality.Low,
        < 2200 => GraphicsQuality.Medium,
        _ => GraphicsQuality.Full,
    };

    /// <summary>Small devices are spared the auto-clickers.</summary>
    public bool IsLowEnd => Variant != StoreVariant.Ios && MemoryMb < LowEndMemoryMb;
}
