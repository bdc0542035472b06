using Velcastra.Game.Core;
using Velcastra.Game.Upgrades;

namespace Velcastra.Game.Missions;

/// <summary>Buys a task off, for three times the cash that the player had when its mission came up.</summary>
public sealed class TaskSkips(SaveData save, Panels panels, Wallet wallet, Checkout checkout, MissionChain chain, LevelTargets targets)
{
    private const int PricePercent = 300;

    /// <summary>The task that the confirmation is about.</summary>
    public MissionTask Subject { get; private set; } = MissionTable.Tasks[0];

    public BigAmount PriceOf(MissionTask task) => save[MissionKeys.SkipPrices[task.Number - 1]];

    public void Reprice()
    {
        foreach (var key in MissionKeys.SkipPrices) save[key] = wallet.Cash.Percent(PricePercent);
    }

    public void Ask(MissionTask task)
    {
        if (!checkout.Admits(PriceOf(task))) return;
        Subject = task;
        panels.Open(Panel.SkipConfirmation);
    }

    public void Dismiss() => panels.Close(Panel.SkipConfirmation);

    /// <summary>A task that got done while the question stood costs nothing.</summary>
    public void Confirm()
    {
        Dismiss();
        if (!chain.IsMarked(Subject) && checkout.TryPay(PriceOf(Subject), showsSpend: false))
        {
            // The level that the row named when the player chose to skip it.
            if (Subject.Goal is Goal.LevelTarget goal) targets.Completing(Subject, targets.Asked(Subject, goal));
            chain.CompleteMissionTask(Subject);
        }

        chain.CountDoneTasks();
    }
}
