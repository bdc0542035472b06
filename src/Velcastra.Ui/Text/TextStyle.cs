namespace Velcastra.Ui.Text;

public enum Weight
{
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
    Heavy = 800,
}

public enum Align
{
    Centre,
    Left,
    Right,
}

/// <summary>How a text is set. <paramref name="Size"/> is the most; it shrinks where it must.</summary>
public sealed record TextStyle(float Size, Weight Weight, SKColor Colour)
{
    public Align Align { get; init; }

    /// <summary>An outline, for text over a picture.</summary>
    public SKColor? Edge { get; init; }

    /// <summary>Shrinks rather than wraps, even where there is room for a second line.</summary>
    public bool SingleLine { get; init; }

    /// <summary>
    /// Where it does not fit even at the smallest size, it is cut short with an ellipsis, rather than left overflowing: for a name
    /// that the player chose, which may be as wide as any twenty characters.
    /// </summary>
    public bool Cuts { get; init; }

    /// <summary>Stays as it is when the typesetter makes everything bold.</summary>
    public bool KeepsWeight { get; init; }

    public TextStyle Left => this with { Align = Align.Left };

    public TextStyle Right => this with { Align = Align.Right };

    public TextStyle In(SKColor colour) => this with { Colour = colour };

    /// <summary>For a name that the player chose: it wraps, shrinks, and at the smallest size is cut.</summary>
    public TextStyle Name => this with { Cuts = true };
}

internal static class Alignment
{
    /// <summary>The share of the spare width that goes to the left.</summary>
    public static float Share(this Align align) => align switch
    {
        Align.Left => 0,
        Align.Right => 1,
        _ => 0.5f,
    };
}
