using Velcastra.Ui.Drawing;

namespace Velcastra.Ui;

/// <summary>A rectangle in the tree. It only groups its children, each placed by its own <see cref="X"/> and <see cref="Y"/>.</summary>
public partial class Widget
{
    // Badges, shadows and close buttons stand out of their widgets by up to this much.
    private const float Overhang = 100;

    public Widget(string? id = null)
    {
        Id = id;
        Children = new WidgetList(this);
    }

    /// <summary>How the driver and the tests find it; unique among what is shown.</summary>
    public string? Id { get; }

    public Place X { get; init; }

    public Place Y { get; init; }

    /// <summary>Replaces <see cref="X"/> and <see cref="Y"/> for a widget that moves: its frame, given its parent's size.</summary>
    public Func<SKSize, SKRect>? Placement { get; init; }

    public Func<bool>? Shown { get; init; }

    public WidgetList Children { get; }

    public Widget? Parent { get; internal set; }

    /// <summary>What <see cref="Shown"/> said at the last layout.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Its rectangle among its siblings.</summary>
    public SKRect Frame { get; private set; }

    /// <summary>Its rectangle in its own coordinates, in which it draws and hears the pointer.</summary>
    public SKRect Area => SKRect.Create(Frame.Size);

    /// <summary>The text that it shows, if it is the kind that shows one.</summary>
    public virtual string? ShownText => null;

    /// <summary>Known from the first layout on.</summary>
    protected internal Stage Stage { get; private set; } = null!;

    protected FrameClock Clock => Stage.Clock;

    /// <summary>When it last came into view, on the <see cref="Clock"/>.</summary>
    protected double ShownSince { get; private set; }

    /// <summary>The size of the children's units in its own.</summary>
    protected virtual SKPoint ContentScale => new(1, 1);

    /// <summary>Whether children are cut off at its edges.</summary>
    protected virtual bool Clips => false;

    /// <summary>Itself and everything under it that is shown, back to front.</summary>
    public IEnumerable<Widget> ShownTree()
    {
        var pending = new Stack<Widget>([this]);
        while (pending.TryPop(out var widget))
        {
            if (!widget.IsShown) continue;
            yield return widget;
            for (var i = widget.Children.Count - 1; i >= 0; i--) pending.Push(widget.Children[i]);
        }
    }

    public IEnumerable<Widget> Ancestors()
    {
        for (var ancestor = Parent; ancestor is not null; ancestor = ancestor.Parent) yield return ancestor;
    }

    /// <summary>Its height in a column of this width: what <see cref="Y"/> fixes, or else what its content wants.</summary>
    public float HeightFor(float width) => Y.FixedLength ?? ContentHeight(X.LengthIn(width));

    protected virtual float ContentHeight(float width) =>
        Children.Where(child => child.IsShown).Select(child => child.HeightFor(width)).DefaultIfEmpty().Max();

    /// <summary>Called each time it comes into view, before it is laid out.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>Called before each layout while it is shown.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>Draws itself, under its children.</summary>
    protected virtual void Draw(Painter painter)
    {
    }

    /// <summary>Draws itself and its children; override it to move, fade or overlay the whole.</summary>
    protected virtual void DrawTree(Painter painter)
    {
        Draw(painter);
        if (Children.Count == 0) return;

        using var clip = Clips ? painter.Clip(Area) : default;
        using var zoom = painter.Zoom(ContentScale.X, ContentScale.Y);
        foreach (var child in Children) child.Paint(painter);
    }

    protected virtual void ArrangeChildren(SKSize room)
    {
        foreach (var child in Children)
        {
            if (child.IsShown) child.Arrange(child.Placement?.Invoke(room) ?? child.FrameIn(room));
        }
    }

    internal void Update(Stage stage)
    {
        Stage = stage;
        if (Shown?.Invoke() == false)
        {
            Hide();
            return;
        }

        if (!IsShown)
        {
            (IsShown, ShownSince) = (true, Clock.Now);
            OnShown();
        }

        OnUpdate();
        foreach (var child in Children) child.Update(stage);
    }

    internal void Arrange(SKRect frame)
    {
        Frame = frame;
        ArrangeChildren(new SKSize(frame.Width / ContentScale.X, frame.Height / ContentScale.Y));
    }

    internal void Paint(Painter painter)
    {
        if (!IsShown || !painter.Sees(Frame.Inset(-Overhang))) return;
        using (painter.Move(Frame.Left, Frame.Top)) DrawTree(painter);
    }

    internal void Hide()
    {
        if (!IsShown) return;
        IsShown = false;
        foreach (var child in Children) child.Hide();
    }

    private SKRect FrameIn(SKSize room)
    {
        var width = X.LengthIn(room.Width);
        var height = Y.IsAuto ? ContentHeight(width) : Y.LengthIn(room.Height);
        return SKRect.Create(X.StartIn(room.Width, width), Y.StartIn(room.Height, height), width, height);
    }
}
