namespace Velcastra.Game.Core;

/// <summary>The back key and the question it asks.</summary>
public sealed class QuitPrompt(Panels panels)
{
    public event Action? BackPressed;

    /// <summary>The host ends the game once this is set.</summary>
    public bool Confirmed { get; private set; }

    public void PressBack()
    {
        panels.Open(Panel.Quit);
        BackPressed?.Invoke();
    }

    public void Confirm() => Confirmed = true;

    public void Dismiss() => panels.Close(Panel.Quit);
}
