using Velcastra.Ui.Widgets;

namespace Velcastra.Ui.Input;

/// <summary>Routes the mouse or a finger to the widgets, and tells a click from a drag. Positions are in pixels.</summary>
public sealed class Pointer(Stage stage)
{
    private SKPoint pressedAt;

    /// <summary>Any press on the stage, before the widget under it hears of it.</summary>
    public event Action? Pressed;

    /// <summary>A click, just before the widget acts on it.</summary>
    public event Action<Widget>? Clicked;

    /// <summary>Null while it is outside the window.</summary>
    public SKPoint? Position { get; private set; }

    public Widget? Hovered { get; private set; }

    /// <summary>The widget that the current press belongs to.</summary>
    public Widget? Captured { get; private set; }

    public void Move(SKPoint pixel)
    {
        Position = pixel;
        if (Captured is { PointerUse: not PointerUse.Drags } && ListAround(Captured) is { } list && list.IsDrag(pressedAt, pixel))
        {
            Release();
            Capture(list);
        }

        if (Captured is { PointerUse: PointerUse.Drags } dragged) dragged.OnDrag(dragged.FromPixels(pixel));
    }

    public void Down(SKPoint pixel)
    {
        Release();
        Position = pressedAt = pixel;
        if (!stage.Viewport.Contains(pixel)) return;

        // Several events can arrive within a frame, and each must meet the tree as the one before left it.
        stage.Layout();
        Pressed?.Invoke();
        if (Hovered is { } widget) Capture(widget);
    }

    public void Up(SKPoint pixel)
    {
        Move(pixel);
        stage.Layout();
        var widget = Captured;
        Release();
        if (widget is not { PointerUse: PointerUse.Clicks } || widget != Hovered) return;

        Clicked?.Invoke(widget);
        widget.OnClick();
    }

    /// <param name="notches">Positive away from the player, toward the top of a list.</param>
    public void Wheel(float notches)
    {
        stage.Layout();
        if (Hovered is { } widget) (widget as ScrollView ?? ListAround(widget))?.Wheel(notches);
    }

    public void Leave() => Position = null;

    internal void Refresh()
    {
        Hovered = Position is { } pixel ? stage.HitTest(pixel) : null;
        if (Captured is { IsShown: false }) Release();
    }

    private static ScrollView? ListAround(Widget widget) => widget.Ancestors().OfType<ScrollView>().FirstOrDefault();

    private void Capture(Widget widget)
    {
        Captured = widget;
        widget.OnPress(widget.FromPixels(pressedAt));
    }

    private void Release()
    {
        var widget = Captured;
        Captured = null;
        widget?.OnRelease();
    }
}
