namespace Velcastra.Screens.Core.Effects;

/// <summary>Draws an effect that has risen to <paramref name="at"/> and is <paramref name="progress"/> through its life.</summary>
public delegate void EffectLook(Painter painter, SKRect screen, SKPoint at, float progress);

/// <summary>What an effect belongs to: a burst's pieces give way to the next burst of their kind.</summary>
public enum EffectKind
{
    Passing,
    Amount,
    Money,
    Confetti,
}

/// <summary>Something that shows for a moment, rises as its variant says and removes itself.</summary>
public sealed record Effect(EffectVariant Variant, SKPoint Origin, EffectLook Look, double Start, EffectKind Kind)
{
    public double End => Start + Variant.Seconds;

    /// <summary>The amount that it shows, if it is one.</summary>
    public Tally? Amount { get; init; }

    public void Draw(Painter painter, SKRect screen)
    {
        var progress = painter.Clock.Progress(Start, Variant.Seconds);
        var risen = Variant.Rise * screen.Height / 2 * progress * (float)Variant.Seconds;
        Look(painter, screen, Origin with { Y = Origin.Y - risen }, progress);
    }
}
