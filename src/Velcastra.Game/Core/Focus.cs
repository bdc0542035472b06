namespace Velcastra.Game.Core;

/// <summary>Whether the game is being played. Minimising, quitting and machine sleep end that; timers stand still meanwhile.</summary>
public sealed class Focus
{
    public event Action? Lost;

    public event Action? Regained;

    public bool IsHeld { get; private set; } = true;

    public void Lose()
    {
        if (!IsHeld) return;
        IsHeld = false;
        Lost?.Invoke();
    }

    public void Regain()
    {
        if (IsHeld) return;
        IsHeld = true;
        Regained?.Invoke();
    }
}
