namespace Velcastra.Ui.Widgets;

/// <summary>Lays its children out in other units.</summary>
/// <param name="scale">The size of a child's unit, given this widget's own size.</param>
public sealed class Zoomed(Func<SKSize, SKPoint> scale) : Widget
{
    protected override SKPoint ContentScale => scale(Frame.Size);
}
