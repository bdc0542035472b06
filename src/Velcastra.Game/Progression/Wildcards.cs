namespace Velcastra.Game.Progression;

/// <summary>Given by the levels and the store, and played in a raid. A prestige keeps them.</summary>
public sealed class Wildcards(SaveData save)
{
    public static readonly IntKey Key = new("wildcards");

    public int Count
    {
        get => save[Key];
        set => save[Key] = value;
    }
}
