namespace Velcastra.Game.Platform;

/// <summary>One of the maker's other games, as the house ads and the more-games list show it.</summary>
public sealed record OtherTitle(int Index, string Name)
{
    private static readonly string[] Names =
    [
        "Quillon", "Darvet", "Mirrabel", "Wobbeck", "Zenthra", "Plessur", "Ardova", "Tavrin 2",
        "Lisbeck", "Murrow", "Soltane", "Venmara", "Oskaro", "Grimbel", "Pellion",
    ];

    public static IReadOnlyList<OtherTitle> All { get; } = [.. Names.Select((name, index) => new OtherTitle(index, name))];

    /// <summary>How pictures, terms and settings spell the name, as in "tavrin-2".</summary>
    public string Id { get; } = Name.ToLowerInvariant().Replace(' ', '-');

    public string Art => $"services/title-{Id}";

    public string TaglineTerm => $"Titles/{Id}";
}
