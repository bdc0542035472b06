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

    [Fact]
    public void The_real_game_is_killed_and_its_save_is_whole()
    {
        using var series = new KillSeries(TestGame.SharedAssets, seed: 1);

        series.Run(kills: 3);
    }
}
