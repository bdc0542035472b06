using Velcastra.Game.Core;
using Velcastra.Game.Progression;

namespace Velcastra.Game.Startup;

/// <summary>How far a company has come: its prestiges, then its level. It only grows while one company is played.</summary>
public readonly record struct CompanyProgress(int Prestiges, int Level) : IComparable<CompanyProgress>
{
    /// <summary>Below any save, for one that cannot be read.</summary>
    public static CompanyProgress None => new(int.MinValue, int.MinValue);

    /// <summary>The keys that it is read from.</summary>
    public static IReadOnlyList<string> Keys => [PrestigeKeys.Count.Name, CoreKeys.Level.Name];

    public static CompanyProgress Of(IReadOnlyDictionary<string, SaveValue> values) =>
        new(values.GetValueOrDefault(PrestigeKeys.Count.Name).Number, values.GetValueOrDefault(CoreKeys.Level.Name).Number);

    public static bool operator >=(CompanyProgress a, CompanyProgress b) => a.CompareTo(b) >= 0;

    public static bool operator <=(CompanyProgress a, CompanyProgress b) => a.CompareTo(b) <= 0;

    public static bool operator >(CompanyProgress a, CompanyProgress b) => a.CompareTo(b) > 0;

    public static bool operator <(CompanyProgress a, CompanyProgress b) => a.CompareTo(b) < 0;

    public int CompareTo(CompanyProgress other) => (Prestiges, Level).CompareTo((other.Prestiges, other.Level));
}
