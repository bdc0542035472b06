using Velcastra.Ui.Drawing;

namespace Velcastra.Ui.Widgets;

/// <summary>A column that scrolls by wheel and by drag, and draws only the rows in sight.</summary>
public sealed class ScrollView(string? id = null, float gap = 0) : Column(gap, id)
{
    private const float DragThreshold = 12;
    private const float WheelStep = 130;
    private const double GlideSeconds = 0.35;

    private readonly Tween glide = new(GlideSeconds);
    private float target;
    private float offset;
    private float limit;
    private float wheeled;
    private Widget? toCentre;
    private (float Y, double Time, float Speed) drag;

    /// <summary>If set, it always comes to rest on one child, and reports which.</summary>
    public Action<Widget>? Settled { get; init; }

    /// <summary>The colour of the thumb at the right edge; without one there is none.</summary>
    public SKColor? Thumb { get; init; }

    public override PointerUse PointerUse => PointerUse.Drags;

    protected override bool Clips => true;

    /// <summary>Brings a widget anywhere inside it to the middle, at the next layout in which the view is shown.</summary>
    public void CentreOn(Widget descendant) => toCentre = descendant;

    public void ScrollToTop() => Aim(0, glides: false);

    public void ScrollBy(float units) => Aim(target + units, glides: false);

    internal bool IsDrag(SKPoint from, SKPoint to) => Math.Abs(FromPixels(to).Y - FromPixels(from).Y) > DragThreshold;

    internal void Wheel(float notches)
    {
        if (Settled is null)
        {
            Aim(target - notches * WheelStep, glides: true);
            return;
        }

        // A touchpad sends a stream of fractions, each of which would otherwise turn a whole page.
        wheeled = notches * wheeled < 0 ? notches : wheeled + notches;
        if (Math.Abs(wheeled) < 1) return;

        Settle(target - Math.Sign(wheeled) * Area.Height);
        wheeled = 0;
    }

    protected internal override void OnPress(SKPoint point)
    {
        Aim(offset, glides: false);
        drag = (point.Y, Clock.Now, 0);
    }

    protected internal override void OnDrag(SKPoint point)
    {
        var moved = drag.Y - point.Y;
        if (moved == 0) return;

        var seconds = (float)Math.Max(Clock.Now - drag.Time, 1.0 / 120);
        drag = (point.Y, Clock.Now, float.Lerp(drag.Speed, moved / seconds, 0.5f));
        Aim(target + moved, glides: false);
    }

    protected internal override void OnRelease()
    {
        // The glide sets out at the speed of the hand; a hand that had stopped leaves the list where it is.
        var fling = Clock.Now - drag.Time < 0.08 ? drag.Speed * (float)GlideSeconds / 3 : 0;
        if (Settled is null) Aim(target + fling, glides: true);
        else Settle(target + Math.Clamp(fling, -Area.Height / 2, Area.Height / 2));
    }

    protected override void ArrangeChildren(SKSize room)
    {
        limit = Math.Max(0, ContentHeight(room.Width) - room.Height);
        if (target > limit) Aim(limit, glides: false);
        if (toCentre is { } child)
        {
            toCentre = null;
            Stack(room.Width, PaddingTop - offset);
            if (Settled is null) Aim(OffsetCentring(child), glides: false);
            else Settle(OffsetCentring(child), glides: false);
        }

        offset = glide.Towards(target, Clock);
        Stack(room.Width, PaddingTop - offset);
    }

    protected override void DrawTree(Painter painter)
    {
        base.DrawTree(painter);
        if (Thumb is not { } colour || limit <= 0) return;

        var length = Math.Max(48, Area.Height * Area.Height / (Area.Height + limit));
        painter.Box(SKRect.Create(Area.Right - 7, (Area.Height - length) * offset / limit, 6, length), colour, 3);
    }

    private float OffsetCentring(Widget descendant) => offset + FromPixels(descendant.Bounds.Centre()).Y - Area.MidY;

    private void Settle(float near, bool glides = true)
    {
        if (Children.Where(child => child.IsShown).MinBy(child => Math.Abs(OffsetCentring(child) - near)) is not { } nearest) return;
        Aim(OffsetCentring(nearest), glides);
        Settled?.Invoke(nearest);
    }

    private void Aim(float at, bool glides)
    {
        target = Math.Clamp(at, 0, limit);
        if (!glides) glide.Jump(target);
    }
}
