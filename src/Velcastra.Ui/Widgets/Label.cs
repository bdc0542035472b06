using Velcastra.Ui.Drawing;
using Velcastra.Ui.Text;

namespace Velcastra.Ui.Widgets;

/// <summary>A text, read anew at each frame. In a column it is as high as its lines unless it is given a height.</summary>
public sealed class Label(string? id, TextStyle style) : Widget(id)
{
    public Label(TextStyle style)
        : this(null, style)
    {
    }

    public required Func<string> Text { get; init; }

    /// <summary>Replaces the style's colour, for a label whose colour tells something.</summary>
    public Func<SKColor>? Colour { get; init; }

    public override string ShownText => Text();

    /// <summary>Where its lines stand as it draws them, in the stage's pixels; empty while it says nothing.</summary>
    public SKRect Lines => Text() is { Length: > 0 } text
        ? BoundsOf(Stage.Typesetter.Set(text, style, Area.Size).LinesIn(Area, style.Align))
        : SKRect.Empty;

    protected override float ContentHeight(float width) =>
        Stage.Typesetter.Set(Text(), style, new SKSize(width, float.MaxValue)).Size.Height;

    protected override void Draw(Painter painter) => painter.Text(Area, Text(), Colour is null ? style : style.In(Colour()));
}
