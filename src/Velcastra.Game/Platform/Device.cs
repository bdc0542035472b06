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

    /// <summary>How many effects may play at once and how rich they are, by the megabytes there are to draw them with.</summary>
    public GraphicsQuality Quality => MemoryMb switch
    {
        < 1200 => GraphicsQuality.Low,
        < 2200 => GraphicsQuality.Medium,
        _ => GraphicsQuality.Full,
    };

    /// <summary>Small devices are spared the auto-clickers.</summary>
    public bool IsLowEnd => Variant != StoreVariant.Ios && MemoryMb < LowEndMemoryMb;
}
