namespace Velcastra.Game.Platform;

/// <summary>Where the translations come from.</summary>
public interface ITextSource
{
    /// <summary>Every term of one language with its text.</summary>
    IReadOnlyDictionary<string, string> Load(string languageCode);
}
