namespace Velcastra.Screens;

/// <summary>The game's colours. Screens name these and the roles in <see cref="Theme"/>, never a hex value.</summary>
public static class Palette
{
    public static readonly SKColor Void = new(0xFF0A0F26);
    public static readonly SKColor Ink = new(0xFF141B3C);
    public static readonly SKColor Night = new(0xFF232E6B);
    public static readonly SKColor Dusk = new(0xFF3A3489);
    public static readonly SKColor Navy = new(0xFF34429A);
    public static readonly SKColor Muted = new(0xFF626B96);
    public static readonly SKColor Grey = new(0xFFA3ABCB);
    public static readonly SKColor Mist = new(0xFFC3CBF2);
    public static readonly SKColor Line = new(0xFFDCE2F7);
    public static readonly SKColor Paper = new(0xFFF1F4FF);
    public static readonly SKColor White = SKColors.White;

    public static readonly SKColor Green = new(0xFF17A865);
    public static readonly SKColor Mint = new(0xFF7BE3AE);
    public static readonly SKColor Amber = new(0xFFFFC533);
    public static readonly SKColor Cream = new(0xFFFFF0C2);
    public static readonly SKColor Orange = new(0xFFFF9436);
    public static readonly SKColor Coral = new(0xFFF0505F);
    public static readonly SKColor Violet = new(0xFF8657F0);
    public static readonly SKColor Blue = new(0xFF3D6BF2);
    public static readonly SKColor Sky = new(0xFF4CC9F0);

    /// <summary>The ground of each staff portrait, by row.</summary>
    public static readonly IReadOnlyList<SKColor> Portraits =
    [
        0xFFFFE3A1, 0xFFBFE9FA, 0xFFC5F0D8, 0xFFFFD9C2, 0xFFBFE3F5, 0xFFD9CCFB, 0xFFC4EDE6, 0xFFFFD3D6, 0xFFFFE3C4, 0xFFCBD6FF,
        0xFFC5E9FA, 0xFFC8DBFF, 0xFFFFE9A8, 0xFFFFD6E4, 0xFFD3EFC9, 0xFFFFD9A8, 0xFFCDEFF5, 0xFFE1D5FF, 0xFFA9DDF2, 0xFFC9F0E2,
        0xFFFFD0CB, 0xFFFFDDEB, 0xFFD5F3C8, 0xFFFFE2BD, 0xFFC9EBD4, 0xFFC6DCFF, 0xFFFFEDB0, 0xFFFFD8C9, 0xFFCDBDF7,
    ];

    /// <summary>What a popup lays over everything beneath it.</summary>
    public static readonly SKColor Scrim = Void.Faded(0.78f);

    /// <summary>The darker tone of a colour, for lips and undersides.</summary>
    public static SKColor Shade(this SKColor colour) => colour.Mixed(Void, 0.28f);
}
