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

    /// <summary>It is a popup: the one in front hides every other, whatever their entrances, and effects play behind its card.</summary>
    public bool IsPopup { get; init; }

    /// <summary>A popup in front of it is shown, so that nothing of it is drawn.</summary>
    public bool IsCovered => IsPopup && IsShown && Stage.FrontPopup is { } front && front != this;

    /// <summary>Makes it modal: everything beneath is tinted and loses the pointer.</summary>
    public SKColor? Scrim { get; init; }

    /// <summary>In an <see cref="OverlayPile"/>, a higher one lies in front.</summary>
    public Func<int> Order { get; init; } = () => 0;

    /// <summary>Drawn over the scrim and under the content while it is the stage's front popup, so that it shows only around it.</summary>
    public Action<Painter>? Backdrop { get; init; }

    /// <summary>Drawn on its card, under the card's content and cut to it, where the card has a <see cref="Lining"/>, while it is
    /// the stage's front popup; it is given that place in the stage's pixels.</summary>
    public Action<Painter, SKRect>? Lining { get; init; }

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

    /// <summary>Whether it is still coming in, and so may show through what lies beneath.</summary>
    public bool IsEntering => IsShown && Clock.Now - ShownSince < EntranceSeconds && Entrance != Entrance.None;

    private float Progress => Entrance == Entrance.None ? 1 : Clock.Progress(ShownSince, EntranceSeconds);

    // Another popup lay behind it at the last layout.
    private bool isOverPopup;

    protected override void OnShown()
    {
        if (Children.Count == 0) Children.Add(build());
    }

    protected override void OnUpdate()
    {
        if (!IsPopup) return;
        isOverPopup = Stage.FrontPopup is not null;
        Stage.FrontPopup = this;
    }

    protected override void DrawTree(Painter painter)
    {
        // A popup gives way at once to the one that opens over it, in any pile, so that none of its words or edges show through
        // the other's entrance.
        if (IsCovered) return;

        var progress = Progress;

        // Over another popup, the scrim is dark already: fading it in would flash what lies beneath.
        if (Scrim is { Alpha: > 0 } scrim) painter.Box(Area, scrim.Faded(isOverPopup ? 1 : Ease.Out(progress)));
        if (Stage.FrontPopup == this) Backdrop?.Invoke(painter);

        var size = Entrance == Entrance.Pop ? float.Lerp(0.8f, 1, Ease.Overshoot(progress)) : 1;
        using var fade = painter.Fade(Entrance == Entrance.Fade ? progress : 0.25f + 3 * progress);
        using var pop = painter.Stretch(size, size, Area.Centre());
        using var slide = painter.Move(0, Entrance == Entrance.Slide ? 160 * (1 - Ease.Out(progress)) : 0);
        base.DrawTree(painter);
    }
}
