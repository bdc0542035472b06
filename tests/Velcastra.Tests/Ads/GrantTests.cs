/*
 * Checks that a rewarded video whose source reports its end twice still pays once. Each case
 * starts a game from a prepared save, walks to the offer, presses its button and reads one label
 * after the video. The table holds what differs between the offers, so that a single test body
 * serves them all. A second payment shows up as a label that differs from the expected text.
 */
using Velcastra.Game.Ads;
using Velcastra.Game.Missions;
using Velcastra.Game.Progression;
using Velcastra.Tests.Missions;

namespace Velcastra.Tests.Ads;

public class GrantTests
{
    // By its button: the save that an offer needs, the way to it, and a label as it reads after exactly one grant.
    private static readonly Dictionary<string, Offer> Offers = new()
    {
        ["prize.watch"] = new(OfferDoubleCash, game => game.Click("main.prize"), "main.cash", "$ 20,000"),
        ["props.watch"] = new(
            save => save[new IntKey("customizeShowAdBtn")] = 1, game => game.Click("main.props"), "props.unlocked.name", "Potted monstera"),
        ["storage.double"] = new(save => save[StorageKeys.Content] = 100, _ => { }, "main.cash", "$ 10,200"),
        ["raid.halve"] = new(save => save[Verdict.Guilty.Pending] = true, _ => { }, "raid.result.cash", "$ 3.50K"),
        ["raid.double"] = new(save => save[Verdict.Miracle.Pending] = true, _ => { }, "raid.result.cash", "$ 5.00K"),
        ["missions.double"] = new(FinishFirstMission, game => game.OpenRewardBox(), "missions.reward", "+60% cash"),
        ["wheel.double"] = new(save => save[SpinKeys.Spins] = 1, game => game.SpinWheel(), "main.cash", "$ 40,000"),
        ["gift.double"] = new(_ => { }, game => game.RiseTo(10), "main.perTap", "$ 1 + 20%"),
    };

    /// <summary>
    /// Eight offers by two sources make sixteen cases; in each, the named source alone has a video
    /// to show.
    /// </summary>
    public static IEnumerable<object[]> Cases => Offers.Keys.SelectMany(button => new object[][] { [button, "main"], [button, "service"] });

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_video_reported_twice_pays_once(string button, string source)
    {
        var offer = Offers[button];
        using var game = AdGame.Start(source, answer: "twice", arrange: offer.Arrange);
        offer.Reach(game);
        game.Wait(2.1);

        game.Click(button);
        game.Wait(6.5);

        Assert.Equal(offer.Granted, game.Text(offer.Label));
        // The waits alone add up to 9.6 seconds since the launch, so a count below 3 means that it
        // began again on the way. The gift is the exception and must read 3 or more.
        Assert.Equal(button != "gift.double", game.Game.AdPacing.Seconds < 3);
    }

    private static void OfferDoubleCash(SaveData save) => (save[PrizeKeys.Slot(1)], save[PrizeKeys.Slot(4)]) = (2, 1);

    private static void FinishFirstMission(SaveData save)
    {
        (save[CoreKeys.Level], save[MissionKeys.Introduced]) = (2, true);
        // Each task of the first mission is both done and marked, which the way to the reward box
        // relies on.
        foreach (var task in MissionTable.Tasks.Where(task => task.Mission == 1))
            save[MissionKeys.Done(task)] = save[MissionKeys.Marked(task)] = true;
    }

    /// <summary>
    /// Arrange edits the save before the launch, Reach acts in the running game, and Granted is the
    /// text that Label must then show.
    /// </summary>
    private sealed record Offer(Action<SaveData> Arrange, Action<TestGame> Reach, string Label, string Granted);
}
