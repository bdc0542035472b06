using Velcastra.Ui.Drawing;

namespace Velcastra.Ui.Widgets;

/// <summary>A filled panel behind its children.</summary>
public class Box(Fill fill, float radius = 0) : Widget
{
    /// <summary>A darker edge showing beneath it, which gives it thickness.</summary>
    public SKColor? Lip { get; init; }

    public float LipHeight { get; init; } = 6;

    /// <summary>A line around it, while this gives a colour.</summary>
    public Func<SKColor?>? Outline { get; init; }

    /// <summary>Hides what lies beneath, where its fill is opaque, so that that is not painted there: for a card that effects play behind.</summary>
    public bool Hides { get; init; }

    /// <summary>Keeps the pointer from what lies beneath.</summary>
    public bool IsSolid { get; init; }

    public override PointerUse PointerUse => IsSolid ? PointerUse.Blocks : PointerUse.None;

    protected override void Draw(Painter painter)
    {
        if (Lip is { } lip)
            painter.Box(new SKRect(0, Math.Max(0, Area.Bottom - 2 * radius), Area.Right, Area.Bottom + LipHeight), lip, radius);
        painter.Box(Area, fill, radius, Hides);
        if (Outline?.Invoke() is { } colour) painter.Outline(Area, colour, radius, 4);
    }
}
