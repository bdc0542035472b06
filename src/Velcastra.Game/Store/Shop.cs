using Velcastra.Game.Core;
using static Velcastra.Game.Store.StoreItem;

namespace Velcastra.Game.Store;

/// <summary>Which store items are on show where, and the choice of one, which gives it at once.</summary>
public sealed class Shop(
    Device device, Panels panels, Wallet wallet, Analytics analytics, Grants grants, ThankYou thankYou, LifetimeClicker lifetime)
{
    public const int VideoRow = 0;

    /// <summary>The rows beneath the video's.</summary>
    public static readonly IReadOnlyList<StoreItem> Boosts =
        [CashPack, ExtraPack, CrazyPack, SuperCrazyPack, DoubleCash, DoubleIncome, DoubleProduction, RemoveAds];

    public event Action<StoreItem>? Chosen;

    /// <summary>They head the list; small devices are spared them.</summary>
    public IReadOnlyList<StoreItem> Clickers => device.MemoryMb < Device.LowEndMemoryMb ? [] : [MinuteClicker, ForeverClicker];

    /// <summary>The item at the head of the operations list.</summary>
    public StoreItem OperationsOffer => device.MemoryMb > Device.LowEndMemoryMb && !lifetime.IsOwned ? ForeverClicker : DoubleProduction;

    /// <summary>The row chosen last: an item's number, or <see cref="VideoRow"/>.</summary>
    public int? MarkedRow { get; private set; }

    public void Choose(StoreItem item)
    {
        analytics.Send(item.Event);
        Deliver(item);
        if (item.BlocksRaids) grants.BlockRaids();
        if (item.IsRow) MarkedRow = item.Number;
        analytics.Send($"{item.Event}.success");
        Chosen?.Invoke(item);
    }

    public void MarkVideoRow() => MarkedRow = VideoRow;

    /// <summary>The tester's way to the lifetime auto-clicker, which leaves the ads on and reports nothing.</summary>
    public void GiveLifetimeForTest() => Deliver(ForeverClicker with { Grants = [new Grant.LifetimeAutoClicker()] });

    private void Deliver(StoreItem item)
    {
        var receipt = new Receipt(item.NameTerm, item.Art, item.Grants, wallet.Cash);
        grants.Give(item.Grants);
        if (item.IsAutoClicker) panels.Close(Panel.Store);
        if (item.IsRow) thankYou.Show(receipt);
    }
}
