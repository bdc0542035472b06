namespace Velcastra.Game.Core;

/// <summary>A display language: the name it is saved by and the folder of its texts.</summary>
public sealed record Language(string Name, string Code)
{
    public static readonly Language English = new("English", "en");

    /// <summary>Its characters are hard to read in a light face, so every label is bold.</summary>
    public static readonly Language Japanese = new("Japanese", "ja");

    public static readonly IReadOnlyList<Language> All =
    [
        English,
        new("French", "fr"),
        new("Spanish", "es"),
        new("Portuguese", "pt"),
        new("Turkish", "tr"),
        new("Russian", "ru"),
        new("Italian", "it"),
        new("German", "de"),
        Japanese,
    ];
}
