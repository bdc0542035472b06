using Velcastra.Dev.Driving;
using Velcastra.Game.Core;
using Velcastra.Game.Progression;
using Velcastra.Game.Store;
using Velcastra.Game.Upgrades;
using Velcastra.Ui.Input;

namespace Velcastra.Dev.Gallery.Scenes;

/// <summary>What flies and what opens over the rest, caught in flight: a popup coming in over another, an amount a moment after its
/// claim and near the end of its rise, a cost in the card it was paid in, a popup's burst over the panel behind it and once it
/// has closed, and the auto-clicker at work behind each panel.</summary>
internal static class MomentScenes
{
    private static readonly double[] Entering = [0.02, 0.06, 0.1, 0.15];

    // From a popup's first frames to the end of its confetti, and after it has closed.
    private static readonly double[] Bursting = [0.05, 0.15, 0.3, 1, 2];
    private static readonly double[] Closing = [0.1, 0.3];

    public static readonly Scene[] All =
    [
        new("wheel-result-coming-in", WheelResult) { Saves = [PreparedSave.Late], Arrange = save => save[SpinKeys.Spins] = 12 },
        new("quit-over-the-tutorial", QuitOverTutorial) { Saves = [null] },
        new("costs", Costs) { Saves = [PreparedSave.Early, PreparedSave.Late], Arrange = save => save[CoreKeys.Cash] *= 1000 },
        new("claims", Claims) { Saves = [PreparedSave.Middle] },
        new("auto-clicker-behind", BehindPanels) { Saves = [PreparedSave.Middle] },
        new("bursts", Bursts) { Saves = [PreparedSave.Middle], Arrange = save => save[PropKeys.VideoReady] = true },
    ];

    private static Visit Entrance(Visit visit, string name)
    {
        foreach (var moment in Entering) visit.After(moment, name);
        return visit;
    }

    private static void WheelResult(Visit visit)
    {
        visit.Do(game => game.SpinWheel.Open()).Look();
        for (var spin = 1; spin <= 2; spin++)
        {
            Entrance(visit.Click("wheel.spin").Until(Panel.SpinResult), $"result {spin}").Look($"result {spin}").Click("wheel.claim");
            visit.Until(Panel.SpinWheel);
        }
    }

    private static void QuitOverTutorial(Visit visit)
    {
        // The first taps lead to the step that lights up the menu.
        visit.Click("language.close").Type(PreparedSave.LongName).Click("tutorial.nameOk", "tutorial.next", "tutorial.next")
            .Click("main.product", "main.product", "main.product").Wait(0.5).Look("tutorial");
        Entrance(visit.Press(Key.Escape), "quit").Look("quit").Click("quit.no").Look("tutorial again");
    }

    // The top row of each list, and a hire that brings a newcomer in.
    private static void Costs(Visit visit)
    {
        visit.Click("main.menu");
        foreach (var list in new[] { "territories", "staff", "operations" })
            visit.Click($"lists.tab.{list}", $"{list}.buy.0").After(0.2, $"{list} cost").After(0.5, $"{list} cost");

        visit.Click("lists.tab.operations", "operations.buy.0", "operations.buy.0", "operations.buy.0").After(0.2, "quick costs").After(0.5, "quick costs");
        visit.Click("lists.tab.staff");
        if (StaffRole.All.FirstOrDefault(role => visit.Game.Staff.IsAvailable(role) && !visit.Game.Staff.IsHired(role)) is { } newcomer)
            visit.Click($"staff.buy.{newcomer.Row}").After(0.5, "hire").After(1, "hire");
    }

    // No level-up is to cover what the claims leave in the air.
    private static void Claims(Visit visit)
    {
        visit.Do(game => game.Wallet.LevelProgress = -BigAmount.Pow(10, 80)).Click("main.storage").Do(game => game.Storage.Content = game.Storage.Capacity).Wait(0.3)
            .Click("storage.collect").After(0.3, "collect").After(0.85, "collect").After(1, "collect");

        visit.Do(game =>
        {
            game.MissionPanel.Open();
            foreach (var task in game.MissionChain.Current!.Tasks) game.MissionChain.CompleteMissionTask(task, announce: false);
            game.MissionPanel.OfferReward();
            game.RewardBox.Release();
        }).Wait(0.5).Click("missions.claim").After(0.3, "mission").After(0.85, "mission").After(1, "mission").CloseEverything();

        visit.Click("main.props").Do(game =>
            {
                visit.Save[SpinKeys.Spins] = 2;
                game.SpinWheel.Open();
            }).Click("wheel.spin").Until(Panel.SpinResult).Wait(0.5)
            .Click("wheel.claim").After(0.3, "wheel").After(0.85, "wheel").After(1, "wheel").Click("wheel.close").After(0.1, "wheel left").After(0.3, "wheel left");

        visit.CloseEverything().Click("main.store", $"store.item.{StoreItem.CashPack.Number}").After(0.3, "store").After(1, "store")
            .Click("store.thanks").After(0.1, "store thanked").After(0.3, "store thanked");
    }

    // Each popup that bursts, over the panel that it comes up over, from its entrance until after it has closed.
    private static void Bursts(Visit visit)
    {
        void Burst(Visit from, string name, string close)
        {
            foreach (var moment in Bursting) from.After(moment, name);
            from.Click(close);
            foreach (var moment in Closing) from.After(moment, $"{name} closed");
        }

        visit.Do(game => game.Wallet.LevelProgress = -BigAmount.Pow(10, 80));
        Burst(visit.Click("main.store", $"store.item.{StoreItem.CashPack.Number}"), "store", "store.thanks");
        Burst(visit.CloseEverything().Click("main.props").Watch("props.watch").Until(Panel.PropUnlocked), "prop", "props.done");
        visit.CloseEverything().Click("main.menu", "lists.tab.staff");
        if (StaffRole.All.FirstOrDefault(role => visit.Game.Staff.IsAvailable(role) && !visit.Game.Staff.IsHired(role)) is { } newcomer)
            Burst(visit.Click($"staff.buy.{newcomer.Row}"), "hire", "walkIn.welcome");
        visit.CloseEverything().Click("main.props").Do(game =>
        {
            visit.Save[SpinKeys.Spins] = 2;
            game.SpinWheel.Open();
        });
        Burst(visit.Click("wheel.spin").Until(Panel.SpinResult), "wheel", "wheel.claim");
    }

    private static void BehindPanels(Visit visit)
    {
        visit.Do(game => game.AutoClickers.Lifetime.Grant()).Wait(1).Look("on");
        visit.Click("main.menu").Wait(1).Look("territories");
        foreach (var list in new[] { "staff", "operations" }) visit.Click($"lists.tab.{list}").Wait(1).Look(list);
        foreach (var icon in new[] { "main.store", "main.props", "main.storage", "main.missions", "main.settings" })
            visit.CloseEverything().Wait(0.5).Click(icon).Wait(1).Look(icon);
    }
}
