/*
 * Keyboard.Press turns Escape into BackPressed and hands any other key to the focused field, or to
 * Unclaimed without one.
 */
namespace Velcastra.Ui.Input;

public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
    S,
}
