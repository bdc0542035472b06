namespace Velcastra.Game.Progression;

/// <summary>Spins are given by the levels and taken by the lucky wheel.</summary>
public static class SpinKeys
{
    public const int FirstSpinDue = 1;
    public const int FirstSpinMade = 2;

    public static readonly IntKey Spins = new("totalspins");
    public static readonly IntKey BonusSpins = new("totalspinsbonus");
    public static readonly IntKey FirstSpin = new("playforonemillion");
    public static readonly FlagKey RanOut = new("showAfterFirstSpin");

    public static AmountKey Prize(int segment) => new($"spinwheel{segment}");
}
