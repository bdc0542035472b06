namespace Velcastra.Screens.Core.Effects;

/// <summary>Draws an effect that has risen to <paramref name="at"/> and is <paramref name="progress"/> through its life.</summary>
public delegate void EffectLook(Painter painter, SKRect screen, SKPoint at, float progress);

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
