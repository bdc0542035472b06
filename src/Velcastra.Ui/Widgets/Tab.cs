using Velcastra.Ui.Drawing;
using Velcastra.Ui.Text;

namespace Velcastra.Ui.Widgets;

public sealed record TabStyle(SKColor Face, TextStyle Text, SKColor SelectedFace, TextStyle SelectedText);

/// <summary>One of a <see cref="Row"/> of tabs on a panel's top edge. Its foot reaches under the panel, which is drawn after it.</summary>
public sealed class Tab(string id, TabStyle style) : Clickable(id)
{
    private const float Radius = 20;

    public required Func<string> Text { get; init; }

    public required Func<bool> IsSelected { get; init; }

    public override string ShownText => Text();

    protected override void Draw(Painter painter)
    {
        var selected = IsSelected();
        var face = selected ? style.SelectedFace : style.Face.Mixed(SKColors.White, IsHovered ? 0.12f : 0);
        var top = selected ? 0 : IsPressed ? 6 : 3;
        painter.Box(Area.Inset(0, top, 0, -2 * Radius), face, Radius);
        painter.Text(Area.Inset(10, top + 2, 10, 0), Text(), selected ? style.SelectedText : style.Text);
    }
}
