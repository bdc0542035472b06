using Velcastra.Ui.Drawing;

namespace Velcastra.Ui.Widgets;

/// <summary>The place on a popup's card where its overlay draws what it carries there, over the card's ground and under its
/// content.</summary>
/// <param name="radius">The card's corners, which nothing drawn here may cross.</param>
public sealed class Lining(float radius) : Widget
{
    protected override void Draw(Painter painter)
    {
        // Coming in, the card is drawn larger than its place for a moment, and what lies on it would cross that place's edges.
        if (Ancestors().OfType<Overlay>().FirstOrDefault() is not { Lining: { } lining, IsEntering: false } overlay || Stage.FrontPopup != overlay) return;

        // A square this far within a rounded box stays inside its corners.
        var inset = radius * (1 - 1 / MathF.Sqrt(2)) + 0.5f;
        using var clip = painter.Clip(Area.Inset(inset));
        lining(painter, Bounds);
    }
}
