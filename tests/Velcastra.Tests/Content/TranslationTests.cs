/*
 * Compares each language other than English with the English texts: no term missing or blank, none
 * to spare, and the same placeholders. Codes yields one case for each language.
 */
using System.Text.RegularExpressions;
using static Velcastra.Tests.Content.Offenders;

namespace Velcastra.Tests.Content;

public partial class TranslationTests
{
    public static TheoryData<string> Codes => [.. Language.All.Except([Language.English]).Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_language_has_exactly_the_terms_of_English_with_the_same_placeholders(string code)
    {
        var (english, texts) = (TestGame.SharedAssets.Load(Language.English.Code), TestGame.SharedAssets.Load(code));

        AssertNone("Not translated", english.Keys.Where(term => string.IsNullOrWhiteSpace(texts.GetValueOrDefault(term))));
        AssertNone("Not in English", texts.Keys.Except(english.Keys));
        // This relies on the first check having passed, since the indexer throws on a missing
        // term. Sets are compared, so a translation may reorder or repeat: "{0} of {1}" matches
        // "{1}: {0}, {0}".
        AssertNone("Other placeholders", english.Keys.Where(term => !PlaceholdersOf(english[term]).SetEquals(PlaceholdersOf(texts[term]))));
    }

    private static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    // A stray brace counts too, since formatting would throw on it.
    [GeneratedRegex(@"\{[^{}]*\}|[{}]")]
    private static partial Regex Placeholder();
}
