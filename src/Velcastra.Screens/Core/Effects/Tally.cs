namespace Velcastra.Screens.Core.Effects;

/// <summary>An amount in the air, which the gains that follow it closely add to.</summary>
public sealed class Tally(BigAmount total)
{
    public BigAmount Total { get; set; } = total;
}
