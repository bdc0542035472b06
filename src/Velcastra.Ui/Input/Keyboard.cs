using Velcastra.Ui.Widgets;

namespace Velcastra.Ui.Input;

/// <summary>Sends keys and typed text to the text field that has the focus. Escape is the back key wherever the focus is.</summary>
public sealed class Keyboard(Stage stage)
{
    private readonly List<TextField> fields = [];

    public event Action? BackPressed;

    /// <summary>A key that no text field was there to take.</summary>
    public event Action<Key>? Unclaimed;

    /// <summary>The field that was shown or pressed last, unless something covers it.</summary>
    public TextField? Focused { get; private set; }

    public void Press(Key key, bool shift = false)
    {
        if (key == Key.Escape) BackPressed?.Invoke();
        else if (FocusedNow() is { } field) field.OnKey(key, shift);
        else Unclaimed?.Invoke(key);
    }

    public void Type(string text) => FocusedNow()?.OnText(text);

    /// <summary>Shows what an input method has gathered so far; it arrives through <see cref="Type"/> once it is settled.</summary>
    public void Compose(Composing composing) => FocusedNow()?.OnComposition(composing);

    internal void Offer(TextField field)
    {
        fields.Remove(field);
        fields.Add(field);
    }

    internal void Refresh()
    {
        fields.RemoveAll(field => !field.IsShown);
        Focused = fields.FindLast(field => field.IsUncovered);
    }

    // Several events can arrive within a frame, and the one before may have closed the field.
    private TextField? FocusedNow()
    {
        stage.Layout();
        return Focused;
    }
}
