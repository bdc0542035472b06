/*
 * Carries out one mission at a time: it sits out the pause, works through the tasks in order and
 * then claims the reward. Attempt maps each kind of goal to one step by the buyer, treasurer or
 * navigator, and Patience repeats that step until the mission chain reports the task done. A step
 * may therefore fall short of the goal, as a single tap or purchase does.
 */
using Velcastra.Dev.Driving;
using Velcastra.Game;
using Velcastra.Game.Core;
using Velcastra.Game.Missions;
using Velcastra.Game.Upgrades;

namespace Velcastra.Dev.Playthrough;

/// <summary>Does what each task of a mission asks for, skipping none, and claims the reward.</summary>
internal sealed class MissionRunner(Hands hands, Navigator navigator, Treasurer treasurer, Buyer buyer)
{
    private GameManager Game => hands.Game;

    public void Play(Mission mission)
    {
        Patience.Until("sit out the pause", () => !Game.MissionPause.IsRunning, () => hands.Wait(Game.MissionPause.Remaining.TotalSeconds));
        foreach (var task in mission.Tasks)
            Patience.Until($"task {mission.Number}.{task.Number}", () => Game.MissionChain.IsDone(task), () => Attempt(task.Goal));

        Patience.Until($"claim mission {mission.Number}", () => Game.MissionChain.Current != mission, () =>
        {
            hands.Wait(1);
            navigator.ReachMainScreen();
            // The chain can move on during the wait or while popups are answered, so Current is
            // read again; otherwise the click could fall on the next mission.
            if (Game.MissionChain.Current == mission) hands.Click("main.missions");
        });
    }

    /// <summary>
    /// Cases that break go on to the one-second wait at the end, and those that return skip it.
    /// </summary>
    private void Attempt(Goal goal)
    {
        switch (goal)
        {
            case Goal.Taps: navigator.Tap(); return;
            case Goal.Idle idle: hands.Wait(idle.Seconds); break;
            case Goal.Cash cash: treasurer.Raise(cash.Amount); break;
            case Goal.PerHour perHour: buyer.RaiseProduction(perHour.Amount); break;
            case Goal.Capacity capacity: buyer.RaiseCapacity(capacity.Amount); break;
            case Goal.Collect collect: Collect(collect.Amount); return;
            case Goal.TerritoryLevel city: buyer.BuyUpTo(Catalogue.Territories, city.Row, city.Level); return;
            case Goal.TerritoryTarget city: buyer.BuyOneMore(Catalogue.Territories, city.Row); return;
            case Goal.OperationTarget premises: buyer.BuyOneMore(Catalogue.Operations, premises.Row); return;
            case Goal.BuyOperation premises: buyer.BuyUpTo(Catalogue.Operations, premises.Row, 1); return;
            case Goal.Hire job: buyer.BuyUpTo(Catalogue.Staff, job.Row, 1); return;
            case Goal.Promote job: buyer.BuyUpTo(Catalogue.Staff, job.Row, StaffRole.TopLevel); return;
            case Goal.PrizeVideo: WatchPrizeVideo(); break;
            case Goal.GiveFeedback: GiveFeedback(); break;
            // Patience adds the task's number to this message, and the playthrough ends as stuck.
            default: throw new DriverException($"the bot does not know how to do {goal}");
        }

        // These are only noticed by the check that runs each second.
        hands.Wait(1);
    }

    /// <summary>
    /// Production is set to yield twice the amount in a night: for 1,000 it is 1,000 * 2 / 8 = 250
    /// an hour, or 2,000 in eight hours. Storage must hold the amount first, or the night could not
    /// gather it.
    /// </summary>
    private void Collect(BigAmount amount)
    {
        buyer.RaiseCapacity(amount);
        buyer.RaiseProduction(amount * 2 / Treasurer.NightHours);
        treasurer.CollectAfterANight();
    }

    private void WatchPrizeVideo()
    {
        navigator.Open(Panel.PrizeDraw, "main.prize");
        hands.Click("prize.watch");
        navigator.ReachMainScreen();
    }

    private void GiveFeedback()
    {
        navigator.ReachMainScreen();
        navigator.Open(Panel.Store, "main.settings");
        hands.Click("settings.feedback");
        hands.Wait(10);
        navigator.ReachMainScreen();
    }
}
