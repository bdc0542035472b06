using System.Globalization;
using System.Text;

namespace Velcastra.Game.Core;

/// <summary>The rule for every name the player types: of the company, the staff and the phones.</summary>
public static class Names
{
    /// <summary>In characters as a reader counts them: an emoji is one.</summary>
    public const int MaxLength = 20;

    /// <summary>The name without control characters, cut to length. Whoever asked for it refuses an empty result.</summary>
    public static string Clean(string typed)
    {
        var name = new StringInfo(string.Concat(typed.EnumerateRunes().Where(character => !Rune.IsControl(character))));
        return name.LengthInTextElements > MaxLength ? name.SubstringByTextElements(0, MaxLength) : name.String;
    }
}
