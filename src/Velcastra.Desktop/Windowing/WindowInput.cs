/*
 * Turns each SDL event into calls on the stage's pointer and keyboard. Pointer events go straight
 * to the stage, with positions first converted to pixels by the window. Key presses, typed text
 * and edits of a composition all pass through one Composition, which calls back into the stage's
 * keyboard, so the order between them is settled there. A key can therefore act later than its
 * event, and SecondsToSettle and Settle let the caller's loop bring that about.
 */
using SDL;
using Velcastra.Ui;
using Velcastra.Ui.Input;

namespace Velcastra.Desktop.Windowing;

/// <summary>Hands SDL's pointer and keyboard events to the stage, one by one, so that no click is too quick to count.</summary>
internal sealed class WindowInput(Stage stage, GameWindow window)
{
    private readonly Composition composition = new(TimeProvider.System, text => stage.Keyboard.Type(text), text => stage.Keyboard.Compose(text));

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(window.ToPixels(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The composition ends before the stage hears of the click, so whatever the click
                // changes comes after it.
                KeepComposition();
                stage.Pointer.Down(window.ToPixels(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Up(window.ToPixels(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when next.wheel.y != 0:
                stage.Pointer.Wheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                stage.Pointer.Leave();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !IsModifier(next.key.key):
                // Both values are worked out now, because the action below may run after this
                // event is gone, and an in parameter cannot be captured by a lambda. A key without
                // a mapping still goes through the composition, with an action that does nothing.
                var (key, shift) = (KeyOf(next.key), (next.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                composition.Press(() =>
                {
                    if (key is { } pressed) stage.Keyboard.Press(pressed, shift);
                });
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                composition.Deliver(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                var text = next.edit.GetText() ?? "";
                // A negative start means that no part is marked. Otherwise start serves as both
                // the caret and the beginning of the part being converted: start 2 with length 3
                // puts the caret at 2 and marks characters 2 to 4.
                composition.Edit(next.edit.start < 0 ? Composing.Of(text) : Composing.FromCharacters(text, next.edit.start, next.edit.start, next.edit.length));
                break;
            case SDL_EventType.SDL_EVENT_USER when next.user.code == XInputMethod.NewsCode:
                window.HandInputMethodNews(composition);
                break;
        }
    }

    /// <summary>Seconds until a key that waits for a composition acts without it, if one waits.</summary>
    public double? SecondsToSettle => composition.SettlesIn?.TotalSeconds;

    public void Settle() => composition.Settle();

    /// <summary>What a field shows of a composition stays in it, as the player saw it, and the input method lets go of it.</summary>
    public void KeepComposition()
    {
        // The window is told only when End reports true.
        if (composition.End()) window.EndComposition();
    }

    /// <summary>
    /// Modifiers pressed alone never reach the composition; their state comes with the next key, in
    /// its mod.
    /// </summary>
    private static bool IsModifier(SDL_Keycode key) => key is
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT or SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL or SDL_Keycode.SDLK_LALT
        or SDL_Keycode.SDLK_RALT or SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI or SDL_Keycode.SDLK_MODE or SDL_Keycode.SDLK_CAPSLOCK;

    private static Key? KeyOf(in SDL_KeyboardEvent press)
    {
        // AltGr, which types characters, arrives as Ctrl with Alt on Windows.
        var command = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Held down, Escape, Enter and S count once, while deleting and moving keys repeat.
        // Letters without a command give null, except S, and their characters arrive as text
        // input.
        return press.key switch
        {
            SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when command => Key.SelectAll,
            SDL_Keycode.SDLK_C when command => Key.Copy,
            SDL_Keycode.SDLK_X when command => Key.Cut,
            SDL_Keycode.SDLK_V when command => Key.Paste,
            SDL_Keycode.SDLK_S when !press.repeat => Key.S,
            _ => null,
        };
    }
}
