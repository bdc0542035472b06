namespace Velcastra.Game.Platform;

/// <summary>A saved whole number; 0 when absent.</summary>
public readonly record struct IntKey(string Name);

/// <summary>A saved 0 or 1; anything but 0 reads as set.</summary>
public readonly record struct FlagKey(string Name);

/// <summary>A saved text; empty when absent.</summary>
public readonly record struct TextKey(string Name);

/// <summary>A <see cref="BigAmount"/> saved as decimal text; 0 when absent.</summary>
public readonly record struct AmountKey(string Name);

/// <summary>A <see cref="Stamp"/> saved as decimal text; long ago when absent.</summary>
public readonly record struct StampKey(string Name)
{
    /// <summary>How the name of every stamp begins.</summary>
    public const string Prefix = "sysString";
}
