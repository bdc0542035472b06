/*
 * Checks when full-screen ads come, from which source, and what keeps them away. The tests choose
 * which sources can fill, drive a game through the launch, the back key and the operations list,
 * and then read the controls on screen or the ads named in the log. Time matters throughout: the
 * waits are chosen to fall just before or after the moment when an ad is due, so changing one can
 * make a test pass or fail for the wrong reason.
 */
using Velcastra.Ui.Input;

namespace Velcastra.Tests.Ads;

public class InterstitialTests
{
    /// <summary>
    /// The last argument lists the expected ads in the order they came, as source and id. An empty
    /// one demands that none came, though the same steps are taken.
    /// </summary>
    [Theory]
    [InlineData(StoreVariant.Android, AdGame.All, "main:interstitial-android placements:launch placements:operations")]
    [InlineData(StoreVariant.Samsung, AdGame.All, "main:interstitial-samsung placements:launch placements:operations")]
    [InlineData(StoreVariant.Ios, AdGame.All, "main:interstitial-ios placements:operations-ios")]
    [InlineData(StoreVariant.Ios, "placements", "placements:launch-ios placements:operations-ios")]
    [InlineData(StoreVariant.Amazon, AdGame.All, "main:interstitial-amazon locations:gamelaunch locations:dailygifts")]
    [InlineData(StoreVariant.Amazon, "placements service", "")]
    [InlineData(StoreVariant.Android, "service locations", "service:gamelaunch service:gamelaunch service:dailygifts")]
    [InlineData(StoreVariant.Android, "locations", "locations:gamelaunch locations:gamelaunch locations:dailygifts")]
    [InlineData(StoreVariant.Android, "", "")]
    public void The_launch_the_back_key_and_the_operations_list_ask_the_sources_in_order(StoreVariant variant, string filling, string shown)
    {
        using var game = AdGame.Start(interstitials: filling, device: AdGame.On(variant));

        // With the second that the start takes, this makes 4.9 seconds, when the launch's ad must
        // not be up yet; the two seconds waited next let it come.
        game.Wait(3.9);
        Assert.False(game.Shown("ad.close"));
        CloseAnyAd(game);
        game.Press(Key.Escape);
        CloseAnyAd(game);
        // The back key also asks whether to quit, and that question has to go before play
        // continues.
        game.Click("quit.no");
        game.Wait(120);
        game.Game.UpgradeMenu.Open(Panel.Operations);
        CloseAnyAd(game);

        Assert.Equal(shown, game.AdsShown());
        // The waits come to more than 120 seconds, so the count stays below that only if an ad
        // restarted it.
        Assert.Equal(shown != "", game.Game.AdPacing.Seconds < 120);
    }

    [Theory]
    [InlineData(120, Panel.Operations, false)]
    [InlineData(121, Panel.Operations, true)]
    [InlineData(121, Panel.Staff, false)]
    public void Only_the_operations_list_shows_one_and_only_after_two_minutes(int seconds, Panel list, bool shown)
    {
        // The full storage holds back the one after the launch.
        using var game = AdGame.Start(interstitials: "main", arrange: save => save[StorageKeys.Content] = 100);

        game.Click("storage.close");
        // With the second from the start, the waits make 120.5 seconds in the first row, still too
        // few, and 121.5 in the second. The third row waits as long but opens another list.
        game.Wait(seconds - 0.5);
        game.Game.UpgradeMenu.Open(list);

        Assert.Equal(shown, game.Shown("ad.close"));
    }

    [Fact]
    public void The_back_key_closes_an_ad_instead_of_calling_up_the_next()
    {
        using var game = AdGame.Start(interstitials: AdGame.All);

        // One second in, the launch's own ad is not due, so the one that comes answers this key.
        game.Press(Key.Escape);
        Assert.Equal(["ad.open", "ad.close"], game.Controls());
        game.Press(Key.Escape);
        game.Wait(2);

        // The question to quit is what remains once the ad is closed, and no further ad has
        // covered it.
        Assert.Equal(["quit.yes", "quit.no"], game.Controls());
    }

    [Fact]
    public void Ending_the_ads_removes_the_banner_at_once_and_keeps_the_next_launch_free_of_them()
    {
        using var game = AdGame.Start(interstitials: AdGame.All);
        Assert.True(game.Shown("ad.banner"));

        game.Game.AdFree.Grant();
        // No wait stands between the grant and this check, so the banner has to go without any
        // time passing.
        Assert.False(game.Shown("ad.banner"));
        game.Restart();

        AssertNoAdComes(game);
    }

    [Fact]
    public void A_launch_that_began_in_the_tutorial_stays_free_of_ads()
    {
        // Built by hand, because the shared start prepares a returning player, who would not begin
        // in the tutorial.
        using var game = new TestGame();
        game.ConfigureAds("main", "interstitial", "fill");
        game.ConfigureAds("placements", "interstitial", "fill");
        game.Launch();
        // Set only after the launch, so that the tutorial is over while the ads of this launch are
        // judged. Two sources stand ready, so a lack of ads is not for want of one.
        game.Save[CoreKeys.TutorialFinished] = true;

        AssertNoAdComes(game);
    }

    [Fact]
    public void The_banner_and_the_interstitial_lead_to_the_store_page_of_the_title_that_they_show()
    {
        using var game = new TestGame();
        game.PrepareReturningPlayer();
        game.ConfigureAds("main", "interstitial", "fill");
        // Each title gets an address that ends in its own id, so an opened link tells which title
        // it belongs to.
        foreach (var id in OtherTitle.All.Select(title => title.Id))
            game.Configure($$"""{ "links": { "titles": { "{{id}}": { "android": "https://example.org/{{id}}" } } } }""");
        game.Launch();

        game.Wait(1);
        var onBanner = OtherTitle.All.Single(title => title.Name == game.Text("ad.banner"));
        game.Click("ad.banner.open");
        // This brings the time to 5 seconds, when the launch's ad is expected to be up; the next
        // line fails without one.
        game.Wait(4);
        var onPoster = game.Game.AdDisplay.FullScreen!.Title;
        game.Click("ad.open");

        Assert.Equal([$"https://example.org/{onBanner.Id}", $"https://example.org/{onPoster.Id}"], game.Desktop.OpenedLinks);
        Assert.Contains("interstitialLeavingApplicationEvent", game.Log());
    }

    /// <summary>
    /// Passes through the three moments that can call up an ad: the launch, the operations list and
    /// the back key.
    /// </summary>
    private static void AssertNoAdComes(TestGame game)
    {
        // Longer than the two minutes after which the operations list may show an ad.
        game.Wait(125);
        game.Game.UpgradeMenu.SwitchTo(Panel.Operations);
        game.Press(Key.Escape);
        game.Wait(2);
        Assert.False(game.Shown("ad.banner"));
        // The log also holds an ad that has come and gone, which a look at the screen would miss.
        Assert.Empty(game.AdsShown());
    }

    /// <summary>
    /// An ad that does not come is no failure here; the caller judges that from the log.
    /// </summary>
    private static void CloseAnyAd(TestGame game)
    {
        game.Wait(2);
        game.AssertLegible();
        if (game.Shown("ad.close")) game.Click("ad.close");
    }
}
