using Velcastra.Game.Core;

namespace Velcastra.Game.Progression;

/// <summary>The tickets for the lucky wheel.</summary>
public sealed class Spins(SaveData save)
{
    /// <summary>Spins are waiting, and this is a moment to bring out the wheel.</summary>
    public event Action? Offered;

    public int Count
    {
        get => save[SpinKeys.Spins];
        set => save[SpinKeys.Spins] = value;
    }

    public void Offer()
    {
        if (Count > 0 && !save[CoreKeys.MultiplierRunning]) Offered?.Invoke();
    }
}
