using System.Globalization;
using Microsoft.Extensions.Logging;

namespace Velcastra.Game.Core;

/// <summary>The current language, and the text of each term in it.</summary>
public sealed class Localisation(SaveData save, ITextSource source, ILogger log)
{
    private static readonly Dictionary<string, Language> ByName = Language.All.ToDictionary(language => language.Name);

    private readonly HashSet<string> missing = [];
    private readonly Dictionary<string, Func<string>> defined = [];

    /// <summary>A term is being looked up in the language files.</summary>
    public event Action<string>? Asked;

    public Language Language
    {
        get => ByName.GetValueOrDefault(save[CoreKeys.Language], Language.English);
        set => save[CoreKeys.Language] = value.Name;
    }

    /// <summary>Terms that were asked for and have no text, not even in English.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    public string this[string term]
    {
        get
        {
            if (defined.TryGetValue(term, out var compose)) return compose();

            Asked?.Invoke(term);
            if (source.Load(Language.Code).TryGetValue(term, out var text)) return text;
            if (source.Load(Language.English.Code).TryGetValue(term, out text)) return text;

            if (missing.Add(term)) log.LogWarning("No text for the term {Term}.", term);
            return term;
        }
    }

    /// <summary>The text of a term with its placeholders {0}, {1}, … filled.</summary>
    public string this[string term, params ReadOnlySpan<object> values] => string.Format(CultureInfo.InvariantCulture, this[term], values);

    /// <summary>Adds a term whose text is made from other terms each time it is read.</summary>
    public void Define(string term, Func<string> compose) => defined.Add(term, compose);
}
