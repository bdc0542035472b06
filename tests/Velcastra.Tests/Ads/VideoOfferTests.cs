namespace Velcastra.Tests.Ads;

public class VideoOfferTests
{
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
}
