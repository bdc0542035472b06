namespace Velcastra.Game.Progression;

/// <summary>Spins are given by the levels and taken by the lucky wheel.</summary>
public static class SpinKeys
{
    public static readonly IntKey Spins = new("totalspins");
    public static readonly IntKey BonusSpins = new("totalspinsbonus");
    public static readonly FlagKey FirstSpinIsFixed = new("playforonemillion");
}
