/*
 * Follows the state that its owner reports and keeps none of its own: each update moves a share
 * towards 0 or 1, and the drawing takes both the track's colour and the knob's place from it.
 */
using Velcastra.Ui.Drawing;

namespace Velcastra.Ui.Widgets;

public sealed record ToggleStyle(SKColor On, SKColor Off, SKColor Knob);

/// <summary>A switch whose knob slides between off and on.</summary>
public sealed class Toggle(string id, ToggleStyle style) : Clickable(id)
{
    private readonly Tween slide = new(0.14);
    private float share;

    public required Func<bool> IsOn { get; init; }

    public override string ShownText => IsOn() ? "on" : "off";

    /// <summary>
    /// Without the jump, a switch that is already on could slide there when it comes into view.
    /// </summary>
    protected override void OnShown() => slide.Jump(IsOn() ? 1 : 0);

    protected override void OnUpdate() => share = slide.Towards(IsOn() ? 1 : 0, Clock);

    protected override void Draw(Painter painter)
    {
        var radius = Area.Height / 2;
        painter.Box(Area, style.Off.Mixed(style.On, share).Mixed(SKColors.White, IsHovered ? 0.12f : 0), radius);
        painter.Circle(new SKPoint(float.Lerp(radius, Area.Width - radius, share), radius), radius - (IsPressed ? 7 : 5), style.Knob);
    }
}
