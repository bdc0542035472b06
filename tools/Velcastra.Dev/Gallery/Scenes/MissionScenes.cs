/*
 * Plays the missions in two ways. Mission goes through one by its buttons, from the tasks to the
 * claimed reward, while EveryMission calls the game's mission objects directly to get through the
 * whole table. Both rely on Finish to complete the current mission's tasks, which comes before the
 * box and its reward.
 */
using Velcastra.Dev.Driving;
using Velcastra.Game.Core;
using Velcastra.Game.Missions;

namespace Velcastra.Dev.Gallery.Scenes;

internal static class MissionScenes
{
    public static readonly Scene[] All =
    [
        new("missions-introduction", visit => visit.Wait(5).Look())
        {
            Saves = [PreparedSave.Middle],
            Arrange = save => save[MissionKeys.Introduced] = false,
        },
        new("missions", Mission) { Saves = [PreparedSave.Middle, PreparedSave.Late] },
        new("every-mission", EveryMission)
        {
            Saves = [PreparedSave.Early],
            Arrange = save => (save[CoreKeys.Level], save[MissionKeys.Introduced]) = (2, true),
        },
    ];

    private static void Mission(Visit visit)
    {
        visit.Wait(3).Click("main.missions").Look("tasks").Do(game => game.Wallet.Cash *= 10);
        visit.Click("missions.skip.1").Look("skip").Click("missions.skipYes").Look("task done");
        Finish(visit).Wait(3.5).Look("box").Click("missions.open").After(1, "opening");
        // The moments lie close together to catch the lid while it is in the air.
        foreach (var moment in new[] { 1.1, 1.25, 1.4 }) visit.After(moment, "lid flying");
        visit.Wait(1.5).Look("reward").Watch("missions.double").Celebrating("doubled").Look("doubled");
        visit.Click("missions.claim").Celebrating("claimed").Look("claimed").CloseEverything().Click("main.missions").Look("pause");
    }

    private static void EveryMission(Visit visit)
    {
        foreach (var mission in MissionTable.All)
        {
            visit.Do(game => game.MissionPanel.Open()).Glance($"{mission.Number}");
            Finish(visit).Do(game => game.MissionPanel.OfferReward()).Glance($"{mission.Number} box");
            visit.Do(game => game.RewardBox.Release()).Glance($"{mission.Number} reward");
            // Missions 3, 6, 9 and so on also show the doubled reward; the others go straight to
            // the claim. EndDoubling is called in either case.
            if (mission.Number % 3 == 0) visit.Do(game => game.MissionRewards.GrantDouble()).Glance($"{mission.Number} doubled");

            visit.Do(game => game.MissionRewards.Claim()).Do(game => game.MissionRewards.EndDoubling()).CloseEverything();
            // A claimed mission is followed by a pause, so time is spent away before the next one
            // is opened.
            visit.Driver.Away(seconds: 61);
        }

        visit.CloseEverything().Click("main.missions").Celebrating("all done").Look("all done");
    }

    /// <summary>
    /// Call it only while the chain has a current mission, as Current is taken to be non-null. It
    /// goes over all the tasks, including one that a skip has already completed.
    /// </summary>
    private static Visit Finish(Visit visit) => visit.Do(game =>
    {
        foreach (var task in game.MissionChain.Current!.Tasks) game.MissionChain.CompleteMissionTask(task, announce: false);
    });
}
