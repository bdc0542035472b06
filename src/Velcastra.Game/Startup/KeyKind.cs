namespace Velcastra.Game.Startup;

/// <summary>What a saved key holds. A flag and a count are both whole numbers.</summary>
public enum KeyKind
{
    Whole,
    Amount,
    Text,
    Stamp,
}

/// <summary>The kind of a saved key, and whether the rules may take it below zero.</summary>
public readonly record struct KeyRule(KeyKind Kind, bool MayBeNegative = false);
