using Velcastra.Game.Core;

namespace Velcastra.Game.Store;

/// <summary>What a store item or a deal has given.</summary>
/// <param name="CashBefore">Tells how much its cash packs held.</param>
public sealed record Receipt(string NameTerm, string Art, IReadOnlyList<Grant> Grants, BigAmount CashBefore);

/// <summary>The popup that follows a store item or a deal.</summary>
public sealed class ThankYou(Panels panels)
{
    /// <summary>Null until something has been given.</summary>
    public Receipt? Receipt { get; private set; }

    public void Show(Receipt receipt)
    {
        Receipt = receipt;
        panels.Open(Panel.ThankYou);
    }

    public void Close() => panels.Close(Panel.ThankYou);
}
