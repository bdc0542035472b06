/*
 * Builds the store, its deals and the automatic clickers. Shop and DealCounter share one Grants
 * and one ThankYou, so purchases by either route go through the same objects. The clickers act on
 * taps, income and mission rewards, and the last lines let them steer the pace of the office. It
 * follows the chance games, whose PrizeSlots and PrizeDraw it uses.
 */
using System.Diagnostics.CodeAnalysis;
using Velcastra.Game.Office;
using Velcastra.Game.Store;
using Velcastra.Game.Store.Deals;

namespace Velcastra.Game;

public sealed partial class GameManager
{
    public StoreBadge StoreBadge { get; private set; }
    public StorePanel StorePanel { get; private set; }
    public AutoTaps AutoTaps { get; private set; }
    public AutoClickers AutoClickers { get; private set; }
    public ThankYou ThankYou { get; private set; }
    public Shop Shop { get; private set; }
    public SpecialDeals Deals { get; private set; }
    public DealCounter DealCounter { get; private set; }

    private Grants Grants { get; set; }

    [MemberNotNull(nameof(StoreBadge), nameof(StorePanel), nameof(AutoTaps), nameof(AutoClickers), nameof(Grants), nameof(ThankYou))]
    [MemberNotNull(nameof(Shop), nameof(Deals), nameof(DealCounter))]
    private void BuildStore()
    {
        StoreBadge = new StoreBadge(Save, Panels, Wallet);
        StorePanel = new StorePanel(Panels, Activity, Props, StoreBadge);
        AutoTaps = new AutoTaps(Wallet, Income, Activity, LevelTimer, TapChallenges, MissionRewards, outside.Random);
        AutoClickers = new AutoClickers(Save, Scheduler, Panels, AutoTaps, new LifetimeClicker(Save, PrizeSlots));
        Grants = new Grants(Save, Wallet, Territories, Storage, Wildcards, AutoClickers, AdFree);
        ThankYou = new ThankYou(Panels);
        Shop = new Shop(Device, Panels, Wallet, Analytics, Grants, ThankYou, AutoClickers.Lifetime);
        Deals = new SpecialDeals(outside, Panels);
        DealCounter = new DealCounter(Save, Panels, Wallet, Analytics, Grants, ThankYou, Deals);

        Tutorial.Finished += Deals.ProcessSoon;
        TestTools.Add("lifetimeClicker", Shop.GiveLifetimeForTest);
        TestTools.Add("dryRun", () => AutoClickers.Offer(TimedClicker.DryRun));
        // Checkout was built long before StorePanel and cannot hold it, so the way to the store
        // leads through this event.
        Checkout.StoreChosen += () => StorePanel.Show(StoreFace.Store);
        PrizeDraw.RefusedInStore += Shop.MarkVideoRow;
        Prestige.PaidOut += () => Shop.Choose(StoreItem.PrestigePayout);
        Activity.Pressed += AutoClickers.NotePress;
        // RunOf is called once, during wiring, so the handler stays on the run returned here.
        AutoClickers.RunOf(TimedClicker.Multiplier).Ended += MissionRewards.EndDoubling;
        AutoClickers.RunOf(TimedClicker.Minute).Ended += () => WorkPace.Speed = WorkSpeed.Normal;
        // Each automatic tap sets the tripled speed again, and the end of the Minute run puts it
        // back to normal.
        AutoTaps.Tapped += _ => WorkPace.Speed = WorkSpeed.Tripled;
        // WorkPace predates AutoClickers, so it gets a function that reads the current state
        // whenever it asks. This is a plain assignment, so a second one would replace it.
        WorkPace.IsTakenOver = () => AutoClickers.AreTapping;
    }
}
