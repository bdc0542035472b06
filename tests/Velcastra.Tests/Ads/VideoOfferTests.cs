/*
 * Checks what sets the video offers apart: the location each asks the sources for, whether a
 * failed video restarts the ad pacing, and what a watched one pays. The first two tests run
 * through the Offers table within a single game, so pacing and the list of shown videos carry over
 * from one offer to the next. The others play one offer through its own screen with sources that
 * report twice or late.
 */
using Velcastra.Game.Ads;

namespace Velcastra.Tests.Ads;

public class VideoOfferTests
{
    /// <summary>
    /// Locations are shared, "fbiearth" by both raid offers and "2x" by mission and gift, so a
    /// location alone does not identify an offer.
    /// </summary>
    private static readonly (VideoOffer Offer, string Location, bool FailureResetsPacing)[] Offers =
    [
        (VideoOffer.Prize, "magicball", true), (VideoOffer.Prop, "unlockitems", true), (VideoOffer.DoubleCollect, "doublefarm", true),
        (VideoOffer.HalveRaidPenalty, "fbiearth", true), (VideoOffer.DoubleRaidReward, "fbiearth", true),
        (VideoOffer.DoubleMission, "2x", false), (VideoOffer.DoubleSpin, "bonuspin2x", false), (VideoOffer.DoubleGift, "2x", false),
    ];

    [Fact]
    public void The_sources_have_a_video_at_each_offers_location_and_skipping_it_restarts_the_pacing()
    {
        using var game = AdGame.Start("service");

        foreach (var (offer, location, _) in Offers)
        {
            game.Game.Videos.Watch(offer);
            game.Wait(4);
            game.AssertLegible();
            game.Click("ad.skip");
            // The list of shown videos grows with each offer, so only its end is compared.
            Assert.EndsWith($"service:{location}", game.AdsShown());
            Assert.Equal(0, game.Game.AdPacing.Seconds);
        }
    }

    [Fact]
    public void A_failed_video_restarts_the_pacing_for_only_some_offers()
    {
        using var game = AdGame.Start("service", answer: "fail");

        foreach (var (offer, _, resets) in Offers)
        {
            // Three seconds lift the counter above the 2 tested below, so a lower value can only
            // come from a restart by this very failure.
            game.Wait(3);
            game.Game.Videos.Watch(offer);
            game.Wait(0.1);
            Assert.Equal(resets, game.Game.AdPacing.Seconds < 2);
        }
    }

    [Theory]
    [InlineData("main")]
    [InlineData("service")]
    public void A_doubled_collect_pays_twice_the_content_and_the_perk_once_and_spares_the_raid_meter(string source)
    {
        using var game = AdGame.Start(source, answer: "twice", arrange: save =>
        {
            save[StorageKeys.Content] = save[StorageKeys.Capacity] = 200;
            (save[PerkKeys.Level(Perk.Capacity)], save[PerkKeys.Percent(Perk.Capacity)]) = (1, 10);
        });
        game.AssertLegible();

        game.Click("storage.double");
        game.Wait(6);

        // The content of 200 doubles to 400, and the 10% perk adds 20 for the undoubled content:
        // 420, not 440. Level progress counts the 400 without the perk, and the second report adds
        // nothing.
        Assert.Equal("$ 420", game.Text("videoReward.amount"));
        Assert.Equal("$ 10,420", game.Text("main.cash"));
        Assert.Equal(400, game.Save[CoreKeys.LevelProgress]);
        Assert.Equal(0, game.Save[CoreKeys.RaidMeter]);
        Assert.InRange(game.Game.AdPacing.Seconds, 0, 1);
        game.AssertLegible();
        game.Click("videoReward.close");
        game.Click("main.storage");
        Assert.StartsWith("$ 0 ", game.Text("storage.content"));
        Assert.False(game.Shown("storage.double"));
    }

    /// <summary>
    /// The late answer arrives after the claim, so the gift stays at 5 points where a timely one
    /// makes it 10.
    /// </summary>
    [Theory]
    [InlineData("main", "twice", 10)]
    [InlineData("service", "twice", 10)]
    [InlineData("main", "late", 5)]
    [InlineData("service", "late", 5)]
    public void A_gift_is_doubled_only_before_its_claim_and_leaves_the_pacing_alone(string source, string answer, int bonus)
    {
        using var game = AdGame.Start(source, answer: answer);
        game.RiseTo(7);

        game.Click("gift.double");
        game.Wait(6);
        game.Click("gift.claim");
        game.Wait(10);

        // The two waits alone account for 16 of the 17 s, so the counter ran on through the video;
        // a restart at its end would leave it much lower.
        Assert.Equal((bonus, 17), (game.Save[CoreKeys.TapBonusPercent], game.Game.AdPacing.Seconds));
    }

    [Theory]
    [InlineData("main")]
    [InlineData("service")]
    public void A_video_that_is_reported_twice_unlocks_one_prop(string source)
    {
        using var game = AdGame.Start(source, answer: "twice");
        game.Away(1801);
        game.Wait(2);
        game.Click("main.props");

        game.Click("props.watch");
        game.Wait(6);

        // The second report must not carry the claim past prop 2.
        Assert.Equal(2, game.Game.Props.HighestClaimed);
        Assert.Contains("customization.ad.earth", game.TakeEvents());
    }
}
