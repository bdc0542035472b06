/*
 * Plays through what a player earns by advancing: level gifts, props, prestige and perks. Most
 * scenes reach their screen by clicks, while level-ups and perk points are set directly on the
 * game, as earning them would take too long. Edits to the save come before launch, and changes
 * made through Do act on the running game, so each must precede the click or look that depends on
 * it.
 */
using Velcastra.Dev.Driving;
using Velcastra.Game.Core;
using Velcastra.Game.Missions;
using Velcastra.Game.Progression;

namespace Velcastra.Dev.Gallery.Scenes;

internal static class ProgressionScenes
{
    public static readonly Scene[] All =
    [
        new("gift", visit => LevelUp(visit).Celebrating("gift").Look()) { Saves = [PreparedSave.Early] },
        new("gift", visit => LevelUp(visit).Look().Watch("gift.double").Celebrating("doubled").Look("doubled")) { Saves = [PreparedSave.Late] },
        new("every-gift", EveryGift) { Saves = [PreparedSave.Early], Arrange = save => save[MissionKeys.Introduced] = true },
        new("props", visit => visit.Click("main.props").Browse("props.list").Watch("props.watch").Celebrating("unlocked").Look("unlocked"))
        {
            Arrange = save => save[PropKeys.VideoReady] = true,
        },
        new("prestige", visit => visit.Click("main.prestige").Look()) { Saves = [PreparedSave.Early] },
        new("prestige", visit => visit
            .Click("main.prestige").Look()
            .Click("prestige.restart").Look("confirmation")
            .Click("prestige.yes").Celebrating("result").Look("result"))
        {
            Saves = [PreparedSave.Middle, PreparedSave.Late],
            Arrange = save => save[CoreKeys.Cash] *= 100,
        },
        new("prestige-payout", visit => visit
            .Click("main.prestige", "prestige.payout").Celebrating("payout").Look()
            .CloseEverything().Click("main.prestige").Look("all taken"))
        {
            Saves = [PreparedSave.Late],
        },
        new("perks", Perks) { Saves = [PreparedSave.Middle, PreparedSave.Late] },
    ];

    private static Visit LevelUp(Visit visit) => visit.Do(game =>
    {
        // The threshold is read from the company's present level, so each call climbs from
        // wherever the last one ended: at level 4 it sets the progress that level 5 asks for, and
        // the check then acts on it.
        game.Wallet.LevelProgress = LevelTable.Threshold(game.Company.Level + 1);
        game.Levels.Check();
    });

    private static void EveryGift(Visit visit)
    {
        // The level from the table only names the stops; how far the game climbs is decided in
        // LevelUp.
        foreach (var level in LevelTable.WithGift)
        {
            LevelUp(visit).Glance($"{level}");
            // The double is granted directly, which spares the wait for a video at each level.
            if (visit.Game.GiftPrompt.OffersDoubling) visit.Do(game => game.GiftPrompt.GrantDouble()).Glance($"{level} doubled");
        }
    }

    private static void Perks(Visit visit)
    {
        visit.Click("main.perks").Browse("perks.list").Do(game => game.Perks.Points = 0).Click("perks.buy.0").Look("too few points");
        // Declining here leaves the first perk unbought, so the loop below can still buy it.
        visit.Click("perks.ok").Do(game => game.Perks.Points = 888).Click("perks.buy.0").Look("confirmation").Click("perks.no");
        // The control's number is the enum's value, so the perk with value 3 is clicked as
        // perks.buy.3. The glance falls between the buy and the yes, while the confirmation is
        // open.
        foreach (var perk in Enum.GetValues<Perk>()) visit.Click($"perks.buy.{(int)perk}").Glance($"{perk}").Click("perks.yes");
        visit.Look("bought");
    }
}
