namespace Velcastra.Screens.Core.Effects;

/// <summary>How long an effect lives, and how many half screens it rises in a second.</summary>
public sealed record EffectVariant(double Seconds, float Rise)
{
    public static readonly EffectVariant Flick = new(0.4, 0.75f);
    public static readonly EffectVariant Drift = new(1, 0.25f);

    /// <summary>A claim's amount, which finds its own way up.</summary>
    public static readonly EffectVariant Claimed = new(1, 0);

    /// <summary>A cost, which finds its own way up its card.</summary>
    public static readonly EffectVariant Paid = new(0.8, 0);
    public static readonly EffectVariant Toss = new(1, 0.75f);
    public static readonly EffectVariant Shower = new(2, 0);
    public static readonly EffectVariant Flight = new(1, 0.75f);
}
