/*
 * Visits what luck brings: prizes, the wheel and raids. Chance is mostly taken out beforehand:
 * Offer puts a chosen prize on offer, a verdict is set pending before the launch, and the raid
 * meter is raised to the first threshold. The wheel is left to stop where it will, so its stops
 * have names that fit any result.
 */
using Velcastra.Dev.Driving;
using Velcastra.Game.Ads;
using Velcastra.Game.Progression;

namespace Velcastra.Dev.Gallery.Scenes;

internal static class ChanceScenes
{
    public static readonly Scene[] All =
    [
        new("prize", Prizes),
        new("prize-none", visit => visit.Click("main.prize").Do(_ => Offer(visit, null)).Look()) { Saves = [PreparedSave.Early] },
        new("wheel", Wheel) { Arrange = save => save[SpinKeys.Spins] = 12 },
        new("raid", visit => visit
            .Do(game => game.Wallet.RaidMeter = visit.Save[RaidThreshold.All[0].Key]).Wait(1).Look("announcement")
            .Click("raid.start").Look("cards").Click("raid.card.1").Wait(1).Look("verdict"))
        {
            Saves = [PreparedSave.Middle],
        },
        Raid("guilty", Verdict.Guilty, visit => visit
            .Click("raid.wildcards").Wait(1).Look("wildcards")
            .Click("raid.back").Wait(2).Watch("raid.halve").Look("halved")
            .Click("raid.ok").Look("half").Click("raid.red").Look("lost")),
        Raid("miracle", Verdict.Miracle, visit => visit
            .Watch("raid.double").Celebrating("doubled").Look("doubled").Click("raid.ok").Look("double").Click("raid.green").Celebrating("claimed").Look("claimed")),
        Raid("plea", Verdict.Plea, visit => visit
            .Do(game => game.Wildcards.Count = 88).Look("enough wildcards").Click("raid.green").Look("won")),
        Raid("plea-accepted", Verdict.Plea, visit => visit.Click("raid.red").Look("lost")),
        Raid("seizure", Verdict.Seizure, visit => visit.Click("raid.red").Look("lost")),
        Raid("not-guilty", Verdict.NotGuilty, visit => visit),
    ];

    /// <summary>
    /// The save starts with the verdict pending, so the scene opens on the wait for it and needs no
    /// meter or cards. The steps that settle adds follow the look at the verdict; not-guilty adds
    /// none and ends there.
    /// </summary>
    private static Scene Raid(string name, Verdict verdict, Func<Visit, Visit> settle) =>
        new($"raid-{name}", visit => settle(visit.Look("wait").Wait(2).Look("verdict")))
        {
            Saves = [PreparedSave.Late],
            Arrange = save => save[verdict.Pending] = true,
        };

    private static void Prizes(Visit visit)
    {
        foreach (var slot in PrizeSlot.All)
        {
            Offer(visit, slot);
            // Cleared in each round so that a rest after one prize can't hold up the next. Nothing
            // clears it after the final round, when the resting screens are looked at.
            visit.Save[PrizeKeys.CoolingDown] = false;

            // The cash prizes differ only in their share.
            var isFirst = slot == PrizeSlot.All.First(each => each.Prize == slot.Prize);
            // Slots are matched by prize, not by share: of three cash slots, the first would get
            // Look and the other two Glance.
            Func<string, Visit> stop = isFirst ? visit.Look : visit.Glance;
            visit.Click("main.prize");
            stop($"{slot.Prize}").Watch("prize.watch");
            if (isFirst) visit.Celebrating("won");
            stop("won").CloseEverything().Wait(1);
        }

        visit.Look("resting").Click("main.store").Look("resting in the store");
    }

    /// <summary>
    /// A null prize equals no slot, so every slot becomes Free and nothing is on offer.
    /// </summary>
    private static void Offer(Visit visit, PrizeSlot? prize)
    {
        foreach (var slot in PrizeSlot.All) visit.Save[slot.Key] = (int)(slot == prize ? PrizeSlotState.OnOffer : PrizeSlotState.Free);
    }

    private static void Wheel(Visit visit)
    {
        // The spin is waited out in half-second steps, so the scene doesn't depend on how long it
        // lasts.
        visit.Look().Click("wheel.spin");
        while (visit.Game.SpinWheel.IsBusy) visit.Wait(0.5);
        visit.Celebrating("result").Look("result").Wait(1).Watch("wheel.double").Celebrating("doubled").Look("doubled");
        visit.Click("wheel.claim").Celebrating("claimed").Click("wheel.close").Celebrating("leaving").Look("leaving");
    }
}
