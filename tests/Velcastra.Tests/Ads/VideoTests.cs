/*
 * Checks how a video is found, watched and paid for, whichever source it comes from. AdGame sets
 * which sources have videos and how they answer, and the tests start an offer directly through
 * Videos.Watch, mostly DoubleCollect, because its payment is easy to see in the videoReward popup.
 * Time is moved on by hand around the 5 s that a video lasts, so that a test can look just before
 * the end, after it, or long after it for late answers.
 */
using Velcastra.Game.Ads;

namespace Velcastra.Tests.Ads;

public class VideoTests
{
    /// <summary>
    /// The second argument names the sources that have videos, the third what two watches in a row
    /// show. Placements serves one and the next source takes over. On Amazon neither placements nor
    /// service is used, so the last row shows nothing and brings up the noVideo popup.
    /// </summary>
    [Theory]
    [InlineData(StoreVariant.Android, AdGame.All, "main:video-android main:video-android")]
    [InlineData(StoreVariant.Ios, "placements service locations", "placements:video service:doublefarm")]
    [InlineData(StoreVariant.Samsung, "placements locations", "placements:video locations:doublefarm")]
    [InlineData(StoreVariant.Amazon, AdGame.All, "main:video-amazon main:video-amazon")]
    [InlineData(StoreVariant.Amazon, "placements service locations", "locations:doublefarm locations:doublefarm")]
    [InlineData(StoreVariant.Amazon, "placements service", "")]
    public void Each_video_comes_from_the_first_source_that_has_one(StoreVariant variant, string filling, string shown)
    {
        using var game = AdGame.Start(filling, device: AdGame.On(variant));

        for (var i = 0; i < 2; i++)
        {
            game.Game.Videos.Watch(VideoOffer.DoubleCollect);
            game.Wait(6);
        }

        Assert.Equal(shown, game.AdsShown());
        Assert.Equal(shown == "", game.Shown("noVideo.close"));
    }

    [Theory]
    [InlineData("once", 1)]
    [InlineData("twice", 1)]
    [InlineData("late", 1)]
    [InlineData("never", 0)]
    [InlineData("fail", 0)]
    public void However_a_source_answers_it_pays_at_most_once_and_gives_the_screen_back(string answer, int grants)
    {
        Assert.All(AdGame.All.Split(' '), source =>
        {
            using var game = AdGame.Start(source, answer: answer);
            var paid = 0;
            // Counts payments as they happen, so a second one would be noticed even if the screen
            // looked the same.
            game.Game.DoubleCollect.Collected += _ => paid++;

            game.Game.Videos.Watch(VideoOffer.DoubleCollect);
            // Nothing may be paid at 4.9 s, just before the video ends. The 15 s after that also
            // cover the late answer.
            game.Wait(4.9);
            Assert.Equal(0, paid);
            game.Wait(15);

            Assert.Equal(grants, paid);
            // A paid video ends on its reward popup, an unpaid one back on the main screen.
            Assert.Contains(grants == 1 ? "videoReward.close" : "main.product", game.Controls());
        });
    }

    [Theory]
    [InlineData("main", false, "rewardBasedAdReceivedEvent")]
    [InlineData("placements", true, "Rewarded video ad not validated, or no response from server")]
    [InlineData("service", false, "Warning: Video was skipped.")]
    [InlineData("locations", false, "didDismissRewardedVideo: doublefarm")]
    public void Only_the_placement_network_pays_for_a_skipped_video(string source, bool pays, string logged)
    {
        using var game = AdGame.Start(source);

        game.Game.Videos.Watch(VideoOffer.DoubleCollect);
        // Half of the 5 s has passed, and the remaining 2.5 s are shown rounded up to 3.
        game.Wait(2.5);
        Assert.Equal("Reward in 3 s", game.Text("ad.countdown"));
        game.AssertLegible();
        game.Click("ad.skip");
        game.Wait(5);

        Assert.Equal(pays, game.Shown("videoReward.close"));
        Assert.Contains(logged, game.Log());
    }

    [Fact]
    public void A_late_answer_pays_nothing_for_an_offer_that_was_left_for_another()
    {
        using var game = AdGame.Start("main", answer: "late");

        game.Game.Videos.Watch(VideoOffer.DoubleCollect);
        game.Wait(6);
        // The second offer starts while the first is still unanswered. The unchanged cash and the
        // single event show that the late answers served the prop alone.
        game.Game.Videos.Watch(VideoOffer.Prop);
        game.Wait(15);

        Assert.Equal(10_000, game.Game.Wallet.Cash);
        Assert.Equal(["customization.ad.earth"], game.TakeEvents());
    }

    [Fact]
    public void The_interstitial_after_the_launch_does_not_cut_a_video_short()
    {
        using var game = AdGame.Start(AdGame.All, AdGame.All);

        game.Game.Videos.Watch(VideoOffer.DoubleCollect);
        game.Wait(6);

        Assert.Equal(["videoReward.close"], game.Controls());
    }

    [Fact]
    public void Without_a_video_the_player_can_try_again_after_a_countdown()
    {
        using var game = new TestGame();
        game.PrepareReturningPlayer();
        // The sources have to be set up before the launch, so this test builds its game step by
        // step without AdGame.Start.
        game.ConfigureAds("main", "video", "silent");
        game.Launch();

        game.Game.Videos.Watch(VideoOffer.DoubleCollect);
        Assert.Equal("5", game.Text("noVideo.retry.wait"));
        // With 0.1 s left the countdown still reads 1 and the retry is not yet a control; the last
        // 0.1 s makes it clickable.
        game.Wait(4.9);
        Assert.Equal("1", game.Text("noVideo.retry.wait"));
        Assert.Equal(["noVideo.close"], game.Controls());
        game.AssertLegible();
        game.Wait(0.1);
        game.Click("noVideo.retry");
        game.Wait(5);

        Assert.Equal("placements:video", game.AdsShown());
        Assert.Equal(["videoReward.close"], game.Controls());
    }
}
