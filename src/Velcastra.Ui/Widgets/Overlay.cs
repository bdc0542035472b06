using Velcastra.Ui.Drawing;

namespace Velcastra.Ui.Widgets;

public enum Entrance
{
    None,
    Pop,
    Slide,
    Fade,
}

/// <summary>Something that opens over the rest. It is built when it is first shown, and takes clicks from its first frame.</summary>
public sealed class Overlay(Func<Widget> build) : Widget
{
    private const double EntranceSeconds = 0.18;

    public Entrance Entrance { get; init; }

    /// <summary>Makes it modal: everything beneath is tinted and loses the pointer.</summary>
    public SKColor? Scrim { get; init; }

    /// <summary>In an <see cref="OverlayPile"/>, a higher one lies in front.</summary>
    public Func<int> Order { get; init; } = () => 0;

    /// <summary>Drawn over the scrim and under the content while it is the stage's front popup, so that it shows only around it.</summary>
    public Action<Painter>? Backdrop { get; init; }

    public override PointerUse PointerUse => Scrim is null ? PointerUse.None : PointerUse.Blocks;

    /// <summary>What it shows, in the stage's pixels: the first widgets down its tree that do not fill it.</summary>
    public SKRect ContentBounds
    {
        get
        {
            var whole = Bounds;
            var content = SKRect.Empty;
            var pending = new Stack<Widget>(Children);
            while (pending.TryPop(out var widget))
            {
                if (!widget.IsShown) continue;
                var bounds = widget.Bounds;
                var fills = bounds.Width >= whole.Width - 1 && bounds.Height >= whole.Height - 1;
                if (!fills) content = content.IsEmpty ? bounds : SKRect.Union(content, bounds);
                else foreach (var child in widget.Children) pending.Push(child);
            }

            return content;
        }
    }

    private float Progress => Entrance == Entrance.None ? 1 : Clock.Progress(ShownSince, EntranceSeconds);

    protected override void OnShown()
    {
        if (Children.Count == 0) Children.Add(build());
    }

    protected override void OnUpdate()
    {
        if (Entrance == Entrance.Pop) Stage.FrontPopup = this;
    }

    protected override void DrawTree(Painter painter)
    {
        // A popup gives way to the one that pops up over it, in any pile, so that no second title or edge peeps out from behind.
        var front = Stage.FrontPopup;
        var covered = Entrance == Entrance.Pop && front is not null && front != this ? front.Progress : 0;
        if (covered >= 1) return;

        using var giveWay = painter.Fade(1 - covered);
        var progress = Progress;
        if (Scrim is { Alpha: > 0 } scrim) painter.Box(Area, scrim.Faded(Ease.Out(progress)));
        if (front == this) Backdrop?.Invoke(painter);

        var size = Entrance == Entrance.Pop ? float.Lerp(0.8f, 1, Ease.Overshoot(progress)) : 1;
        using var fade = painter.Fade(Entrance == Entrance.Fade ? progress : 0.25f + 3 * progress);
        using var pop = painter.Stretch(size, size, Area.Centre());
        using var slide = painter.Move(0, Entrance == Entrance.Slide ? 160 * (1 - Ease.Out(progress)) : 0);
        base.DrawTree(painter);
    }
}
