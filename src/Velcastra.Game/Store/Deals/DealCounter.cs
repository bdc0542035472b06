/*
 * Settles a chosen deal: full contents with a receipt, or on a repeat only the lasting grants,
 * then marks it taken and closes the deals.
 */
using Velcastra.Game.Core;

namespace Velcastra.Game.Store.Deals;

/// <summary>Hands over the deal that the player chooses. Most give their contents only the first time.</summary>
public sealed class DealCounter(
    SaveData save, Panels panels, Wallet wallet, Analytics analytics, Grants grants, ThankYou thankYou, SpecialDeals deals)
{
    public void Choose(Deal deal)
    {
        analytics.Send(deal.Event);
        // FirstTime also raises the key, so the next choice of this deal goes to Repeat.
        if (deal.OnceKey is not { } once || save.FirstTime(once)) Deliver(deal.Contents);
        else Repeat(deal);

        if (deal.Kind == DealKind.Sweet) panels.Close(Panel.Store);
        analytics.Send($"{deal.Event}.success");
        if (deal.TakenKey is { } taken) save[taken] = true;
        deals.Close();
    }

    private void Deliver(DealContents contents)
    {
        // Built before the grants are given, since the cash read afterwards would already include
        // the payment.
        var receipt = new Receipt(contents.NameTerm, contents.Art, contents.Grants, wallet.Cash);
        grants.Give(contents.Grants);
        if (contents.BlocksRaids) grants.BlockRaids();
        thankYou.Show(receipt);
    }

    private void Repeat(Deal deal)
    {
        grants.Give(deal.Contents.Grants.Where(grant => grant is Grant.LifetimeAutoClicker or Grant.NoAds));
        if (deal is { Kind: DealKind.Starter, IsTwin: true }) panels.Open(TimedClicker.Minute.Popup);
    }
}
