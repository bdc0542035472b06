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

/// <summary>Where an effect is drawn among the layers, which is where it happened.</summary>
public enum EffectPlace
{
    /// <summary>With the main screen, under any sheet or popup that covers it: what rises from the phone.</summary>
    Ground,

    /// <summary>Within the card of a sheet's list that is its home, and moving with it: a cost.</summary>
    Card,

    /// <summary>Over the main scene, or behind the card of the popup in front: a claim and its celebration.</summary>
    Over,

    /// <summary>On the card of the popup in front, under its content and cut to it: a celebration over a sheet, whose content it
    /// would cross anywhere else.</summary>
    OnPopup,
}

/// <summary>Something that shows for a moment, rises as its variant says and removes itself.</summary>
public sealed class Effect(EffectVariant variant, SKPoint origin, EffectLook look, double start, EffectKind kind)
{
    // What is still in the air when the popup it belongs to closes fades away in this time.
    private const double ClearingSeconds = 0.25;

    public EffectVariant Variant => variant;

    /// <summary>Where it set off from; for a card's, from the card's top left corner.</summary>
    public SKPoint Origin => origin;

    public double Start => start;

    public EffectKind Kind => kind;

    public double End { get; private set; } = start + variant.Seconds;

    public EffectPlace Place { get; init; } = EffectPlace.Over;

    /// <summary>The card or the popup that it belongs to; null for the main screen.</summary>
    public Widget? Home { get; init; }

    /// <summary>The amount that it shows, if it is one.</summary>
    public Tally? Amount { get; init; }

    /// <summary>Whether it is clearing early, since what it belonged to has gone.</summary>
    public bool IsClearing { get; private set; }

    /// <summary>Where it stands now, from its origin, as <see cref="Draw"/> has it rise.</summary>
    public SKPoint RisenBy(SKRect screen, double now) =>
        new(0, -variant.Rise * screen.Height / 2 * (float)Math.Clamp(now - start, 0, variant.Seconds));

    /// <summary>Fades it out from now on, if it would stay longer.</summary>
    public void Clear(double now)
    {
        if (IsClearing || End <= now + ClearingSeconds) return;
        (IsClearing, End) = (true, now + ClearingSeconds);
    }

    public void Draw(Painter painter, SKRect screen)
    {
        var progress = painter.Clock.Progress(start, variant.Seconds);
        using var clearing = painter.Fade(IsClearing ? (float)((End - painter.Clock.Now) / ClearingSeconds) : 1);
        look(painter, screen, origin + RisenBy(screen, start + progress * variant.Seconds), progress);
    }
}
