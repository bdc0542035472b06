namespace Velcastra.Game.Core;

/// <summary>How far a perk can be raised, and what each of its levels is worth.</summary>
public static class PerkLevels
{
    public const int Top = 4;
    public const int PercentEach = 5;
}
