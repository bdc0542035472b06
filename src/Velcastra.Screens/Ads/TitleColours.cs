namespace Velcastra.Screens.Ads;

/// <summary>The two colours of one of the maker's other games. White and the bright one both read on the dark one.</summary>
public sealed record TitleColours(SKColor Dark, SKColor Bright)
{
    private static readonly TitleColours[] All =
    [
        new(0xFF0C4A56, 0xFF7CE8B4), // Quillon
        new(0xFF3A2350, 0xFFFF9440), // Darvet
        new(0xFF4A2088, 0xFFFF94CA), // Mirrabel
        new(0xFF1B4A9C, 0xFF9BE83C), // Wobbeck
        new(0xFF141B4C, 0xFF4CC9F0), // Zenthra
        new(0xFF124684, 0xFFFFA030), // Plessur
        new(0xFF232E6B, 0xFFFFD66E), // Ardova
        new(0xFF0F5638, 0xFFFFC533), // Tavrin 2
        new(0xFF7A2450, 0xFFFFC4D4), // Lisbeck
        new(0xFF141B3C, 0xFFFFE9A8), // Murrow
        new(0xFF0E4C44, 0xFFFFC533), // Soltane
        new(0xFF16467E, 0xFFFFB87A), // Venmara
        new(0xFF3A1C78, 0xFF4FF0D8), // Oskaro
        new(0xFF1E1838, 0xFF7CCB4E), // Grimbel
        new(0xFF1C3C80, 0xFF8FE0F8), // Pellion
    ];

    public static TitleColours Of(OtherTitle title) => All[title.Index];
}
