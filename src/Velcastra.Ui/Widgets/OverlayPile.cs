namespace Velcastra.Ui.Widgets;

/// <summary>Overlays that lie on each other in their <see cref="Overlay.Order"/>.</summary>
public sealed class OverlayPile : Widget
{
    protected override void OnUpdate() => Children.Sort((a, b) => ((Overlay)a).Order().CompareTo(((Overlay)b).Order()));
}
