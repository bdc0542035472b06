using Velcastra.Ui.Drawing;
using Velcastra.Ui.Input;
using Velcastra.Ui.Text;

namespace Velcastra.Ui.Widgets;

public sealed record FieldStyle(TextStyle Text, SKColor Face, SKColor Edge, SKColor Accent, SKColor Hint);

/// <summary>A line to type in. It takes the keyboard when it comes into view, with its starting text selected.</summary>
public sealed class TextField(string id, FieldStyle style, int maxLength) : Widget(id)
{
    private const float Padding = 20;
    private const float Radius = 16;
    private const double BlinkSeconds = 0.5;
    private const float CaretWidth = 3;

    private readonly LineEditor editor = new(maxLength);
    private Composing composition = Composing.None;
    private double lastEdit;
    private float scroll;

    /// <summary>What it holds each time it comes into view.</summary>
    public Func<string>? StartingText { get; init; }

    /// <summary>Shown while it is empty.</summary>
    public Func<string>? Hint { get; init; }

    public Action<string>? Changed { get; init; }

    /// <summary>Enter was pressed.</summary>
    public Action<string>? Confirmed { get; init; }

    public string Text => editor.Text;

    public override string ShownText => Text;

    public override PointerUse PointerUse => PointerUse.Drags;

    internal bool IsUncovered => Stage.HitTest(Bounds.Centre()) == this;

    private SKRect Line => Area.Inset(Padding, 14, Padding, 14);

    /// <summary>
    /// Where the next letter goes, or the input method's caret stands in its composition, in the stage's pixels, for the input
    /// method to open its own windows beside.
    /// </summary>
    public float CaretX => Bounds.Left + XAt(OffsetOf(editor.Caret) + composition.Caret) * Bounds.Width / Area.Width;

    // A line that reads from right to left starts at the right, as in a desktop field.
    private float Indent => Bidi.IsRightToLeft(Displayed)
        ? Math.Max(0, Line.Width - Stage.Typesetter.Shape(Displayed, Fitted).Width * Fitted.Size)
        : 0;

    private string Displayed => editor.Slice(0, editor.Caret) + composition.Text + editor.Slice(editor.Caret, editor.Length);

    // A long line shrinks, so that all of it stays in sight.
    private TextStyle Fitted
    {
        get
        {
            var share = (Area.Width - 2 * Padding) / Math.Max(1, Stage.Typesetter.WidthOf(Displayed, style.Text));
            var size = Math.Clamp(MathF.Floor(style.Text.Size * share), Typesetter.SmallestSize, style.Text.Size);
            return style.Text with { Size = size, Align = Align.Left, SingleLine = true };
        }
    }

    internal void OnText(string text) => Edit(() => editor.Insert(text));

    internal void OnComposition(Composing composing) => (composition, lastEdit) = (composing, Clock.Now);

    internal void OnKey(Key key, bool shift)
    {
        if (key is Key.Copy or Key.Cut && editor.HasSelection) Stage.Clipboard.Text = editor.Selection;

        var collapses = editor.HasSelection && !shift;
        switch (key)
        {
            case Key.Enter: Confirmed?.Invoke(Text); break;
            case Key.Backspace: Edit(() => editor.Delete(-1)); break;
            case Key.Delete: Edit(() => editor.Delete(1)); break;
            case Key.Cut: OnText(""); break;
            case Key.Paste when Stage.Clipboard.Text is { Length: > 0 } pasted: OnText(pasted); break;
            case Key.SelectAll: editor.SelectAll(); break;
            case Key.Left: MoveCaret(Beside(-1, collapses), shift); break;
            case Key.Right: MoveCaret(Beside(1, collapses), shift); break;
            case Key.Home: MoveCaret(0, shift); break;
            case Key.End: MoveCaret(editor.Length, shift); break;
        }
    }

    protected internal override void OnPress(SKPoint point)
    {
        Stage.Keyboard.Offer(this);
        MoveCaret(PositionAt(point.X), selecting: false);
    }

    protected internal override void OnDrag(SKPoint point) => MoveCaret(PositionAt(point.X), selecting: true);

    protected override void OnShown()
    {
        editor.SelectAll();
        editor.Insert(StartingText?.Invoke() ?? "");
        editor.SelectAll();
        (composition, lastEdit) = (Composing.None, Clock.Now);
        Stage.Keyboard.Offer(this);
    }

    protected override void Draw(Painter painter)
    {
        var focused = Stage.Keyboard.Focused == this;
        painter.Box(Area, style.Face, Radius);
        painter.Outline(Area, focused ? style.Accent : style.Edge, Radius, 3);

        var line = Line;
        if (Displayed.Length == 0)
        {
            if (focused) DrawCaret(painter, line);
            painter.Text(line.Inset(6, 0, 0, 0), Hint?.Invoke() ?? "", Fitted.In(style.Hint));
            return;
        }

        // At the smallest size a line that is still too long scrolls, so that the caret stays in sight.
        line.Left += Indent;
        var (shaped, size) = (Stage.Typesetter.Shape(Displayed, Fitted), Fitted.Size);
        var (width, caret) = (shaped.Width * size, shaped.CaretsAt(OffsetOf(editor.Caret) + composition.Caret).Strong * size);
        scroll = width <= line.Width ? 0 : Math.Clamp(Math.Clamp(scroll, caret + CaretWidth - line.Width, caret - 1), 0, width + CaretWidth - line.Width);
        using (width > line.Width ? painter.Scroll(line with { Top = Area.Top, Bottom = Area.Bottom }, scroll) : default)
        {
            if (focused) DrawCaret(painter, line);
            painter.Text(line with { Right = Math.Max(line.Right, line.Left + width) }, Displayed, Fitted);
        }
    }

    private void DrawCaret(Painter painter, SKRect line)
    {
        var (shaped, size) = (Stage.Typesetter.Shape(Displayed, Fitted), Fitted.Size);
        var composed = OffsetOf(editor.Caret);
        var segment = composed + composition.SegmentStart;
        foreach (var (left, right) in shaped.Covering(OffsetOf(editor.SelectionStart), OffsetOf(editor.SelectionEnd))
                     .Concat(shaped.Covering(segment, segment + composition.SegmentLength)))
            painter.Box(line with { Left = line.Left + left * size, Right = line.Left + right * size }, style.Accent.Faded(0.25f), 4);

        // The composition is underlined, and the part of it being converted more heavily, as desktop fields show them.
        foreach (var (left, right) in shaped.Covering(composed, composed + composition.Text.Length))
            painter.Box(new SKRect(line.Left + left * size, line.Bottom - 2, line.Left + right * size, line.Bottom), style.Accent);
        foreach (var (left, right) in shaped.Covering(segment, segment + composition.SegmentLength))
            painter.Box(new SKRect(line.Left + left * size, line.Bottom - 4, line.Left + right * size, line.Bottom), style.Accent);

        var blinks = Math.Floor((Clock.Now - lastEdit) / BlinkSeconds);
        Clock.WakeAt(lastEdit + (blinks + 1) * BlinkSeconds);
        if (blinks % 2 != 0) return;

        // Where two directions meet, the caret stands where a letter of the line's direction goes, and a short one where a letter of
        // the other direction would.
        var (strong, weak) = shaped.CaretsAt(composed + composition.Caret);
        var x = line.Left + strong * size;
        painter.Box(line with { Left = x - 1, Right = x + CaretWidth - 1 }, style.Accent);
        if (weak is not { } other) return;
        x = line.Left + other * size;
        painter.Box(line with { Left = x - 1, Right = x + CaretWidth - 1, Top = line.MidY }, style.Accent.Faded(0.5f));
    }

    /// <summary>Where a position of the editor falls in what is shown, which holds the composition at the caret.</summary>
    private int OffsetOf(int position) => editor.Slice(0, position).Length + (position > editor.Caret ? composition.Text.Length : 0);

    private float XOf(int position) => XAt(OffsetOf(position));

    /// <summary>Where a place in what is shown stands across the field.</summary>
    private float XAt(int offset) => Line.Left + Indent + Stage.Typesetter.Shape(Displayed, Fitted).CaretAt(offset) * Fitted.Size - scroll;

    /// <summary>
    /// The position next to the caret on the screen, to its left (-1) or right (1): in a word that reads from right to left, the
    /// left arrow goes forward through the text. A selection that collapses leaves the caret at its end on that side.
    /// </summary>
    private int Beside(int side, bool collapses)
    {
        if (collapses) return XOf(editor.SelectionStart) * side > XOf(editor.SelectionEnd) * side ? editor.SelectionStart : editor.SelectionEnd;

        // Where a run turns, two positions can share a place: the line's own direction decides which comes first.
        var reversed = Bidi.IsRightToLeft(Displayed);
        var order = Stops.Append(editor.Caret).Distinct().OrderBy(XOf).ThenBy(position => reversed ? -position : position).ToList();
        return order[Math.Clamp(order.IndexOf(editor.Caret) + side, 0, order.Count - 1)];
    }

    private IEnumerable<int> Stops => Enumerable.Range(0, editor.Length + 1).Where(editor.IsCaretStop);

    private int PositionAt(float x) => Stops.MinBy(position => Math.Abs(XOf(position) - x));

    private void MoveCaret(int position, bool selecting)
    {
        editor.MoveTo(position, selecting);
        lastEdit = Clock.Now;
    }

    private void Edit(Action change)
    {
        change();
        (composition, lastEdit) = (Composing.None, Clock.Now);
        Changed?.Invoke(Text);
    }
}
