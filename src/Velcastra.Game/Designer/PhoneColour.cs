namespace Velcastra.Game.Designer;

/// <summary>A body colour; each share runs from 0 to 1.</summary>
public readonly record struct PhoneColour(float Hue, float Saturation, float Brightness)
{
    public static readonly PhoneColour Red = new(1, 1, 1);
}
