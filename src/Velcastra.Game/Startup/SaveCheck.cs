using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Startup;

/// <summary>
/// Tells a sound save from one that the rules could never have written, before the game would play on from it: a key that does not
/// hold its kind of value (<see cref="SavedKeys"/>), one below zero that the rules keep above it, or no keys at all.
/// </summary>
public static class SaveCheck
{
    private static readonly HashSet<string> StaffPrices =
        [.. StaffRole.All.Select(role => StaffKeys.PriceText(role.Row).Name)];

    /// <summary>What is wrong with a save, or null for a sound one.</summary>
    public static string? Problem(IReadOnlyDictionary<string, SaveValue> values)
    {
        if (values.Count == 0) return "it holds no keys";
        foreach (var (name, value) in values)
        {
            if (Problem(name, value) is { } problem) return $"'{name}' {problem}";
        }

        return null;
    }

    private static string? Problem(string name, SaveValue value)
    {
        var rule = SavedKeys.Of(name);
        return (rule.Kind, value.IsText) switch
        {
            // A number in the place of a text reads as 0, which is only right for 0; and the other way round.
            (KeyKind.Amount or KeyKind.Stamp, false) => value.Number == 0 ? null : "holds a whole number where a text belongs",
            (KeyKind.Whole, true) => value.Text == "0" ? null : "holds a text where a whole number belongs",
            (KeyKind.Text, false) => "holds a number where a text belongs",
            (KeyKind.Text, true) => null,
            (KeyKind.Stamp, true) => Stamp.TryParse(value.Text, out _) ? null : "is not a number",
            (KeyKind.Amount, true) => AmountProblem(name, value),
            _ => value.Number < 0 && !rule.MayBeNegative ? "is negative" : null,
        };
    }

    // A role at its top level has no price, and says so.
    private static string? AmountProblem(string name, SaveValue value)
    {
        if (value.ParsedAmount is { } parsed) return parsed < 0 ? "is negative" : null;
        if (value.Text == StaffKeys.NoPrice && StaffPrices.Contains(name)) return null;
        return !BigAmount.TryParse(value.Text, out var amount) ? "is not a number" : amount < 0 ? "is negative" : null;
    }
}
