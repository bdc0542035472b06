using Velcastra.Ui.Drawing;
using Velcastra.Ui.Text;

namespace Velcastra.Ui.Widgets;

/// <summary>A button's colours and shape, and how it looks when it cannot be used.</summary>
public sealed record ButtonStyle(SKColor Face, SKColor Lip, TextStyle Text)
{
    public float Radius { get; init; } = 22;

    public float Height { get; init; } = 88;

    public float LipHeight { get; init; } = 7;

    /// <summary>A picture before the text, or alone in the middle.</summary>
    public string? Icon { get; init; }

    public ButtonStyle? Dimmed { get; init; }
}

/// <summary>A thick button with a lip, which lights up under the pointer and sinks when pressed, its children with it.</summary>
public class Button(string id, ButtonStyle style) : Clickable(id)
{
    private const float Padding = 12;

    public Func<string>? Text { get; init; }

    /// <summary>While this holds it looks disabled but still answers, as a price that cannot be afforded does.</summary>
    public Func<bool>? Dimmed { get; init; }

    public override string? ShownText => Text?.Invoke() ?? base.ShownText;

    private ButtonStyle Colours => !IsEnabled || Dimmed?.Invoke() == true ? style.Dimmed ?? style : style;

    protected override float ContentHeight(float width) => style.Height;

    protected override void DrawTree(Painter painter)
    {
        painter.Box(Area.Inset(0, style.LipHeight, 0, 0), Colours.Lip, style.Radius);
        using (painter.Move(0, IsPressed && IsHovered && IsEnabled ? style.LipHeight - 2 : 0)) base.DrawTree(painter);
    }

    protected override void Draw(Painter painter)
    {
        var face = Area.Inset(0, 0, 0, style.LipHeight);
        var colour = IsHovered && IsEnabled ? Colours.Face.Mixed(SKColors.White, 0.12f) : Colours.Face;
        painter.Box(face, colour, style.Radius);
        if (2 * style.Radius < face.Width)
            painter.Box(new SKRect(8, 5, face.Right - 8, face.Height * 0.42f), colour.Mixed(SKColors.White, 0.14f), style.Radius - 6);

        DrawCaption(painter, face.Inset(Padding, 4, Padding, 4), Text?.Invoke() ?? "");
    }

    private void DrawCaption(Painter painter, SKRect room, string text)
    {
        var textStyle = style.Text.In(Colours.Text.Colour);
        if (style.Icon is null)
        {
            painter.Text(room, text, textStyle);
            return;
        }

        var icon = room.Height * 0.62f;
        var step = text.Length > 0 ? icon + 8 : icon;
        var textRoom = room.Inset(step, 0, 0, 0);
        var left = room.MidX - (step + (text.Length > 0 ? painter.Measure(text, textStyle, textRoom.Size).Width : 0)) / 2;
        painter.Art(SKRect.Create(left, room.MidY - icon / 2, icon, icon), style.Icon);
        painter.Text(textRoom.Moved(left - room.Left, 0), text, textStyle.Left);
    }
}
