namespace Velcastra.Screens.Core;

/// <summary>The coral dot that asks for attention.</summary>
public sealed class AlertBadge : Widget
{
    protected override void Draw(Painter painter)
    {
        painter.Oval(Area, Palette.Coral);
        painter.Text(Area, "!", Theme.Detail.In(Palette.White) with { Weight = Weight.Heavy });
    }
}
