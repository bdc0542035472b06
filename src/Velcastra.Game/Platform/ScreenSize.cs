namespace Velcastra.Game.Platform;

/// <summary>The device screen, in pixels. The window shows it scaled to fit.</summary>
public readonly record struct ScreenSize(int Width, int Height)
{
    public float Aspect => (float)Width / Height;
}
