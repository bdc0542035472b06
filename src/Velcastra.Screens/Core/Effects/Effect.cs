namespace Velcastra.Screens.Core.Effects;

/// <summary>Draws an effect that has risen to <paramref name="at"/> and is <paramref name="progress"/> through its life.</summary>
public delegate void EffectLook(Painter painter, SKRect screen, SKPoint at, float progress);

/// <summary>How long an effect lives, and how many half screens it rises in a second.</summary>
public sealed record EffectVariant(double Seconds, float Rise)
{
    public static readonly EffectVariant Flick = new(0.4, 0.75f);
    public static readonly EffectVariant Drift = new(1, 0.25f);
    public static readonly EffectVariant Toss = new(1, 0.75f);
    public static readonly EffectVariant Puff = new(1, 0);
    public static readonly EffectVariant Shower = new(2, 0);
    public static readonly EffectVariant Linger = new(10, 0);
    public static readonly EffectVariant Flight = new(1, 0.75f);
}

/// <summary>Something that shows for a moment, rises as its variant says and removes itself.</summary>
internal sealed record Effect(EffectVariant Variant, SKPoint Origin, EffectLook Look, double Start)
{
    public double End => Start + Variant.Seconds;

    public void Draw(Painter painter, SKRect screen)
    {
        var progress = painter.Clock.Progress(Start, Variant.Seconds);
        var risen = Variant.Rise * screen.Height / 2 * progress * (float)Variant.Seconds;
        Look(painter, screen, Origin with { Y = Origin.Y - risen }, progress);
    }
}
