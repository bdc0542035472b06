using Velcastra.Dev.Driving;
using Velcastra.Dev.Shaking;
using Velcastra.Ui;

namespace Velcastra.Tests.Platform;

public class MonkeyTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_game_holds_under_random_input(int number)
    {
        using var round = new Round(Setting.Draw(number, new Random(number)), TestGame.SharedAssets);

        if (round.Play(actions: 1000) is { } failure)
            Assert.Fail($"{failure}\n{failure.WriteTo(Directory.CreateTempSubdirectory("monkey-").FullName, TestGame.SharedAssets)}");
    }

    [Fact]
    public void A_round_is_repeated_exactly_by_its_script()
    {
        var setting = Setting.Draw(round: 1, new Random(7));
        using var round = new Round(setting, TestGame.SharedAssets);
        round.Play(actions: 500);

        using var replay = setting.Prepare(TestGame.SharedAssets);
        var drive = new DriveScript(replay);
        foreach (var command in round.Script) drive.Run(command);

        Assert.Equal(Listing(round.Game), Listing(replay));

        static IEnumerable<string> Listing(Driver game) =>
            game.SavedValues().Select(entry => $"{entry.Key} {entry.Value.Number} {entry.Value.Text}").Order();
    }

    [Theory]
    [InlineData("'gamescore' is negative")]
    [InlineData("'perclick' is negative")]
    [InlineData("several controls")]
    [InlineData("has no text")]
    public void The_check_notices_a_broken_game(string complaint)
    {
        using var game = new ScratchDriver(ScratchDriver.Phone, TestGame.SharedAssets);
        game.Launch();
        switch (complaint)
        {
            case "'gamescore' is negative": game.Game.Wallet.Cash = -1; break;
            case "'perclick' is negative": game.Session.Save[new IntKey("perclick")] = -1; break;
            case "several controls": game.Stage.Root.Children.Add(new Widget("main.product")); break;
            default: _ = game.Game.Texts["No/such"]; break;
        }

        game.Wait(0.02);

        Assert.Contains(complaint, new DriveScript(game).Answer("check"));
    }

    [Theory]
    [InlineData("null-key", null)]
    [InlineData("number-key", null)]
    [InlineData("blob-key", null)]
    [InlineData("negative", "gamescore")]
    [InlineData("negative", "gamelevel")]
    [InlineData("negative", "territoriesLevel0")]
    [InlineData("empty", null)]
    public void A_spoiled_save_is_judged_damaged_and_the_launch_must_restore_its_backup(string kind, string? key)
    {
        using var game = new ScratchDriver(ScratchDriver.Phone, TestGame.SharedAssets);
        PreparedSave.Early.CopyTo(game);
        var script = new DriveScript(game);
        var save = Path.Combine(game.Options.DataFolder, "save.db");
        Assert.Equal(["\"ok\"", "\"ok\""], new[] { "launch", "quit" }.Select(script.Answer));
        Assert.NotNull(SaveJudge.Read(save));

        script.Answer($"spoil {kind} {key}");

        Assert.Null(SaveJudge.Read(save));
        Assert.Equal(["\"ok\"", "\"ok\""], new[] { "launch", "check" }.Select(script.Answer));
    }

    [Fact]
    public void The_check_notices_a_wait_longer_than_its_own_length_once_the_game_has_had_a_second_to_settle_it()
    {
        using var game = new ScratchDriver(ScratchDriver.Phone, TestGame.SharedAssets);
        var script = new DriveScript(game);
        script.Answer("launch");
        game.Session.Save[new IntKey("watchadtimerbuffer")] = 4000;

        Assert.Equal("\"ok\"", script.Answer("check"));
        script.Answer("wait 2");

        Assert.Contains("the prize draw's rest has 3998 s left, longer than its 300 s", script.Answer("check"));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(1, 0.2)]
    [InlineData(0, 0.3)]
    public void A_kill_loses_the_play_from_the_first_click_that_the_save_lacks(int saved, double lost)
    {
        var start = ScratchDriver.Start;
        DateTimeOffset[] clicks = [start, start.AddSeconds(0.1), start.AddSeconds(0.2)];

        Assert.Equal(TimeSpan.FromSeconds(lost), KillSeries.Lost(clicks, saved, kill: start.AddSeconds(0.3)));
        Assert.Throws<InvalidDataException>(() => KillSeries.Lost(clicks, saved: 4, kill: start.AddSeconds(0.3)));
    }

    [Fact]
    public void The_real_game_is_killed_during_heavy_play_and_its_save_is_whole()
    {
        using var series = new KillSeries(TestGame.SharedAssets, PreparedSave.Early, seed: 1);

        series.Run(kills: 3);

        Assert.Equal(["buying", "launching a phone", "confirming a prestige"], series.Kills.Select(kill => kill.Scene));
        Assert.All(series.Kills, kill => Assert.True(kill.Lost <= KillSeries.MostLost));
    }
}
