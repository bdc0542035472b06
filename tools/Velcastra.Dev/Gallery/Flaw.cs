namespace Velcastra.Dev.Gallery;

public enum FlawKind
{
    Overflows,
    CutOff,
    TooSmall,
    LacksGlyph,
    OffScreen,
    UnderBanner,

    /// <summary>The scene could not go on, because a control was missing or covered.</summary>
    Stuck,

    /// <summary>Painting only the rectangles that changed left the screen other than painting it whole.</summary>
    PaintedAmiss,

    /// <summary>An amount in the air drawn over what a panel or popup in front shows, or the words of a popup behind another.</summary>
    OutOfLayer,

    /// <summary>Legible, but far below its style's size: worth a shorter wording or more room.</summary>
    Shrunk,
}

/// <summary>Something wrong with a text or a control.</summary>
/// <param name="Subject">The text, or the control's id.</param>
public sealed record Flaw(FlawKind Kind, string Subject, string Detail = "")
{
    public bool IsFault => Kind != FlawKind.Shrunk;

    public override string ToString() => $"{Kind}: \"{Subject.ReplaceLineEndings(" ")}\" {Detail}".TrimEnd();
}
