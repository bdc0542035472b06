using System.Numerics;
using Velcastra.Game.Designer;
using Velcastra.Screens.Designer.Drawing;

namespace Velcastra.Screens.Designer;

/// <summary>The grip beside a movable part. It follows the pointer while it is held, and jumps back beside its part when let go.</summary>
internal sealed class DragHandle : Widget
{
    private const float Size = 64;

    private static readonly Vector2 BesidePart = new(0.25f, -0.25f);

    private readonly PartPlacement parts;
    private readonly MovablePart part;
    private Vector2? held;

    public DragHandle(Wizard wizard, MovablePart part)
        : base($"designer.{part.Word()}.handle")
    {
        (parts, this.part) = (wizard.Design.Parts, part);
        Shown = () => wizard.ShowsHandle(part);
        Placement = room =>
        {
            var centre = Scene.FromWorld(held ?? parts.InWorld(part) + BesidePart);
            return Geometry.Around(room.Width / 2 + centre.X, room.Height / 2 + centre.Y, Size, Size);
        };
    }

    public override PointerUse PointerUse => PointerUse.Drags;

    /// <summary>Each handle and its switch share a colour.</summary>
    public static SKColor ColourOf(MovablePart part) => part == MovablePart.VolumeKeys ? Palette.Violet : Palette.Orange;

    protected override void OnPress(SKPoint point) => OnDrag(point);

    protected override void OnDrag(SKPoint point)
    {
        var middle = FromPixels(Parent!.Bounds.Centre());
        held = Scene.ToWorld(point - middle);
        parts.Drag(part, held.Value);
    }

    protected override void OnRelease() => held = null;

    protected override void Draw(Painter painter)
    {
        var (centre, colour) = (Area.Centre(), ColourOf(part));

        // Held, it is a ring through which the part can be seen.
        if (IsPressed)
        {
            painter.Outline(Area.Inset(-14), colour, Size, 5);
            return;
        }

        painter.Circle(centre, Size / 2 + (IsHovered ? 2 : 0), colour.Faded(0.3f));
        painter.Circle(centre, 25, Palette.White);
        painter.Circle(centre, 22, colour);
        painter.Art(Area.Inset(15), "designer/glyph-move");
    }
}
