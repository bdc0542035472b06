using System.Text;

namespace Velcastra.Game.Core;

/// <summary>The rule for every name the player types: of the company, the staff and the phones.</summary>
public static class Names
{
    /// <summary>
    /// In characters as a reader counts them, an emoji or a conjunct of Hindi consonants as one: the fields that a name is typed in
    /// hold it to that, by the Unicode rules that the text engine follows.
    /// </summary>
    public const int MaxLength = 20;

    /// <summary>The name without control characters. Whoever asked for it refuses an empty result.</summary>
    public static string Clean(string typed) => string.Concat(typed.EnumerateRunes().Where(character => !Rune.IsControl(character)));
}
