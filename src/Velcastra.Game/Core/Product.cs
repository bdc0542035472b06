namespace Velcastra.Game.Core;

/// <summary>The phone on the main screen, which earns when it is tapped.</summary>
public sealed class Product(SaveData save, Panels panels, Wallet wallet, Income income)
{
    /// <summary>The player tapped and earned this much.</summary>
    public event Action<BigAmount>? Tapped;

    /// <summary>Told by the screen; the staff only speed up while it holds.</summary>
    public bool IsUnderPointer { get; set; }

    public void Tap()
    {
        if (panels.BlocksTaps) return;

        var earned = income.PerTap.WithBonus;
        save[CoreKeys.RaidsBlocked] = false;
        wallet.Earn(earned);
        Tapped?.Invoke(earned);
    }
}
