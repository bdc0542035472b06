using Velcastra.Ui.Drawing;

namespace Velcastra.Ui.Widgets;

/// <summary>A piece of drawing too small to deserve a class of its own.</summary>
public sealed class Drawn(Action<Painter, SKRect> draw) : Widget
{
    protected override void Draw(Painter painter) => draw(painter, Area);
}
