namespace Velcastra.Screens.Core;

/// <summary>The green disc that marks something as chosen, claimed or done.</summary>
internal sealed class Tick(string? id = null) : Widget(id)
{
    protected override void Draw(Painter painter)
    {
        painter.Oval(Area, Palette.Green);
        painter.Art(Area.Inset(Area.Width / 6), "core/glyph-check");
    }
}
