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

    private readonly LineEditor editor = new(maxLength);
    private string composition = "";
    private double lastEdit;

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

    private string Displayed => editor.Slice(0, editor.Caret) + composition + editor.Slice(editor.Caret, editor.Length);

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

    internal void OnComposition(string text) => composition = text;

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
            case Key.Left: MoveCaret(collapses ? editor.SelectionStart : editor.Caret - 1, shift); break;
            case Key.Right: MoveCaret(collapses ? editor.SelectionEnd : editor.Caret + 1, shift); break;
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
        (composition, lastEdit) = ("", Clock.Now);
        Stage.Keyboard.Offer(this);
    }

    protected override void Draw(Painter painter)
    {
        var focused = Stage.Keyboard.Focused == this;
        painter.Box(Area, style.Face, Radius);
        painter.Outline(Area, focused ? style.Accent : style.Edge, Radius, 3);

        var line = Area.Inset(Padding, 14, Padding, 14);
        if (focused) DrawCaret(painter, line);
        if (Displayed.Length > 0) painter.Text(line, Displayed, Fitted);
        else painter.Text(line.Inset(6, 0, 0, 0), Hint?.Invoke() ?? "", Fitted.In(style.Hint));
    }

    private void DrawCaret(Painter painter, SKRect line)
    {
        painter.Box(line with { Left = XOf(editor.SelectionStart), Right = XOf(editor.SelectionEnd) }, style.Accent.Faded(0.25f), 4);

        var composed = XOf(editor.Caret);
        var caret = composed + Stage.Typesetter.WidthOf(composition, Fitted);
        painter.Box(new SKRect(composed, line.Bottom - 2, caret, line.Bottom), style.Accent);

        var blinks = Math.Floor((Clock.Now - lastEdit) / BlinkSeconds);
        Clock.WakeAt(lastEdit + (blinks + 1) * BlinkSeconds);
        if (blinks % 2 == 0) painter.Box(line with { Left = caret - 1, Right = caret + 2 }, style.Accent);
    }

    private float XOf(int position) => Padding + Stage.Typesetter.WidthOf(editor.Slice(0, position), Fitted);

    private int PositionAt(float x) => Enumerable.Range(0, editor.Length + 1).MinBy(position => Math.Abs(XOf(position) - x));

    private void MoveCaret(int position, bool selecting)
    {
        editor.MoveTo(position, selecting);
        lastEdit = Clock.Now;
    }

    private void Edit(Action change)
    {
        change();
        (composition, lastEdit) = ("", Clock.Now);
        Changed?.Invoke(Text);
    }
}
