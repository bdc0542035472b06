namespace Velcastra.Game.Core;

/// <summary>The back key, the window's close button, and the question they ask.</summary>
public sealed class QuitPrompt(Panels panels, Launch launch)
{
    public event Action? BackPressed;

    /// <summary>The host ends the game once this is set.</summary>
    public bool Confirmed { get; private set; }

    public void PressBack()
    {
        panels.Open(Panel.Quit);
        BackPressed?.Invoke();
    }

    /// <summary>
    /// The window is closed: at once, unless that would start the tutorial over, when the back key's question is asked first and a
    /// second close answers it.
    /// </summary>
    /// <returns>Whether the question was asked.</returns>
    public bool Close()
    {
        if (launch.WouldStartOver && !panels.IsOpen(Panel.Quit))
        {
            panels.Open(Panel.Quit);
            return true;
        }

        Confirm();
        return false;
    }

    public void Confirm() => Confirmed = true;

    public void Dismiss() => panels.Close(Panel.Quit);
}
