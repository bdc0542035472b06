/*
 * Compares the state of the game after a run with what a whole game should contain. Read combines
 * the running game, the flags in the save, the counts in Tally and the analytics events into one
 * list, and Each turns a collection into a count of the items that pass against the number of
 * items.
 */
using Velcastra.Game.Core;
using Velcastra.Game.Missions;
using Velcastra.Game.Progression;
using Velcastra.Game.Store.Deals;
using Velcastra.Game.Upgrades;

namespace Velcastra.Dev.Playthrough;

/// <summary>Something that a whole game includes, and how much of it the bot has to show.</summary>
internal sealed record Milestone(string Name, int Reached, int Wanted)
{
    public bool IsMet => Reached >= Wanted;

    public static IEnumerable<Milestone> Read(Hands hands)
    {
        var game = hands.Game;
        // Taking the events uses them up, so a second Read would judge only later ones. An event
        // that may come once but came twice counts as not reached.
        var reports = hands.Reports().CountBy(name => name).ToList();
        return
        [
            new("tutorial finished", game.Tutorial.IsFinished ? 1 : 0, 1),
            Each("phones designed", Territory.All, territory => game.Phones.PictureOf(territory) is not null),
            .. Catalogue.All.Select(list =>
                Each($"{list.Name} owned", Enumerable.Range(0, list.Rows), row => list.Read(game, row).Level > 0)),
            Each("missions claimed", MissionTable.All, mission => hands.IsSet(MissionKeys.Claimed(mission.Number))),
            Each("tasks done, none skipped", MissionTable.Tasks, game.MissionChain.IsDone),
            new("level", game.Company.Level, LevelTable.Top),
            Each("prestige tiers taken", PrestigeTier.All, tier => hands.IsSet(PrestigeKeys.Taken(tier.Number))),
            Each("perks at their top", Enum.GetValues<Perk>(), game.Perks.IsAtTop),
            new("raids settled", hands.Tally.Raids, 1),
            new("wheel prizes claimed", hands.Tally.Spins, 1),
            new("prizes drawn", hands.Tally.Prizes, 1),
            new("deals taken", Deal.All.Count(deal => (deal.TakenKey ?? deal.OnceKey) is { } key && hands.IsSet(key)), 1),

            // The bot finishes the tutorial in its first launch, so no save is wiped and begun again.
            Each("events, as named, once", reports,
                report => EventNames.IsKnown(report.Key) && (report.Value == 1 || !EventNames.IsOnce(report.Key))),
        ];
    }

    public override string ToString() => $"{(IsMet ? "ok  " : "MISS")} {Name,-26} {Reached,4}  at least {Wanted}";

    /// <summary>
    /// One failing item is enough to miss the milestone: 9 of 10 gives Reached 9 and Wanted 10. An
    /// empty collection gives 0 of 0, which is met. The sequence is enumerated twice.
    /// </summary>
    private static Milestone Each<T>(string name, IEnumerable<T> all, Func<T, bool> isReached) =>
        new(name, all.Count(isReached), all.Count());
}
