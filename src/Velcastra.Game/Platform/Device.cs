namespace Velcastra.Game.Platform;

public enum GraphicsQuality
{
    Low,
    Medium,
    Full,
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
