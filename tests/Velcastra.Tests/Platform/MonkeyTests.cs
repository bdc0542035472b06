/*
 * Plays random rounds against the game, and tests the tools that tell whether it held. A Setting
 * is drawn and played by a Round, whose script a DriveScript can repeat on a second game prepared
 * from the same setting. Other tests drive a game by commands, upset its state, save, backup
 * names, config or clock on the way, and read the outcome from the answer to 'check', from
 * SaveJudge or from the session. The last two cover KillSeries: its reckoning of lost play, then a
 * short run of it.
 */
using Velcastra.Desktop.Saving;
using Velcastra.Dev.Driving;
using Velcastra.Dev.Shaking;
using Velcastra.Tests.Store;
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
        // The number also seeds the drawing, so a failing case draws the same setting when it is
        // run again.
        using var round = new Round(Setting.Draw(number, new Random(number)), TestGame.SharedAssets);

        // Play returns null when the round held. A failure is written to a new temporary folder,
        // and what WriteTo returns goes into the test's message.
        if (round.Play(actions: 1000) is { } failure)
            Assert.Fail($"{failure}\n{failure.WriteTo(Directory.CreateTempSubdirectory("monkey-").FullName, TestGame.SharedAssets)}");
    }

    [Fact]
    public void A_round_is_repeated_exactly_by_its_script()
    {
        var setting = Setting.Draw(round: 1, new Random(7));
        using var round = new Round(setting, TestGame.SharedAssets);
        round.Play(actions: 500);

        // The replay starts from the same setting but takes its commands from the script alone, so
        // anything the round did without recording it would show as a difference in the saved
        // values.
        using var replay = setting.Prepare(TestGame.SharedAssets);
        var drive = new DriveScript(replay);
        foreach (var command in round.Script) drive.Run(command);

        Assert.Equal(Listing(round.Game), Listing(replay));

        // Sorted, so that the order in which the two games list their values does not count.
        static IEnumerable<string> Listing(Driver game) =>
            game.SavedValues().Select(entry => $"{entry.Key} {entry.Value.Number} {entry.Value.Text}").Order();
    }

    [Theory]
    [InlineData("'gamescore' is negative")]
    [InlineData("'prestigelevel' is negative")]
    [InlineData("'gamelevel' holds a text")]
    [InlineData("several controls")]
    [InlineData("has no text")]
    public void The_check_notices_a_broken_game(string complaint)
    {
        using var game = new ScratchDriver(ScratchDriver.Phone, TestGame.SharedAssets);
        game.Launch();
        switch (complaint)
        {
            case "'gamescore' is negative": game.Game.Wallet.Cash = -1; break;
            case "'prestigelevel' is negative": game.Session.Save[new IntKey("prestigelevel")] = -1; break;
            case "'gamelevel' holds a text": game.Session.Save[new TextKey("gamelevel")] = "15"; break;
            case "several controls": game.Stage.Root.Children.Add(new Widget("main.product")); break;
            // Stands for "has no text": looking up a text that does not exist is itself the fault,
            // so the result is dropped.
            default: _ = game.Game.Texts["No/such"]; break;
        }

        // The game runs on briefly with the fault in place before it is checked.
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
    [InlineData("negative", "InternClick")]
    [InlineData("text-number", "prestigelevel")]
    [InlineData("duplicate-key", null)]
    [InlineData("loose-table", null)]
    [InlineData("folder", null)]
    [InlineData("empty", null)]
    public void A_spoiled_save_is_judged_damaged_and_the_launch_must_restore_its_backup(string kind, string? key)
    {
        using var game = new ScratchDriver(ScratchDriver.Phone, TestGame.SharedAssets);
        PreparedSave.Early.CopyTo(game);
        var script = new DriveScript(game);
        var save = Path.Combine(game.Options.DataFolder, "save.db");
        // This first launch and quit must come before the spoiling: they leave a sound save and
        // the backup that the later launch restores.
        Assert.Equal(["\"ok\"", "\"ok\""], new[] { "launch", "quit" }.Select(script.Answer));
        Assert.NotNull(SaveJudge.Read(save));

        script.Answer($"spoil {kind} {key}");

        Assert.Null(SaveJudge.Read(save));
        // The restored game must also run and quit well. The second launch then opens the save
        // which that quit left, so the origin read below is that of an undamaged save, not of the
        // restoring.
        Assert.Equal(["\"ok\"", "\"ok\"", "\"ok\"", "\"ok\"", "\"ok\""], new[] { "launch", "check", "wait 1", "quit", "launch" }.Select(script.Answer));
        Assert.Equal(SaveOrigin.Sound, game.Session.SaveOrigin);
    }

    [Theory]
    [InlineData("2147483647")]
    [InlineData("999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999999")]
    public void Backups_go_on_after_one_whose_number_is_as_large_as_a_name_can_hold(string number)
    {
        using var game = new ScratchDriver(ScratchDriver.Phone, TestGame.SharedAssets);
        PreparedSave.Early.CopyTo(game);
        var script = new DriveScript(game);
        script.Answer("launch");
        script.Answer("quit");
        var huge = Path.Combine(game.Options.DataFolder, $"save.backup-{number}.db");
        // Exactly one backup exists after the first launch and quit; under its new name it is the
        // one that later backups have to be numbered around.
        File.Move(Assert.Single(SaveJudge.Backups(game.Options.DataFolder)), huge);

        for (var launch = 0; launch < 2; launch++) Assert.Equal(["\"ok\"", "\"ok\"", "\"ok\""], new[] { "launch", "check", "quit" }.Select(script.Answer));

        // The renamed backup and one more for each of the two launches.
        Assert.Equal(3, SaveJudge.Backups(game.Options.DataFolder).Count());
        Assert.All(SaveJudge.Backups(game.Options.DataFolder), backup => Assert.NotNull(SaveJudge.Read(backup)));
        var renumbered = Path.Combine(game.Options.DataFolder, "save.backup-1.db");
        // The renamed backup stays last in the list. The shorter number, 2147483647, keeps its
        // name, while the one too long to count on from is found renumbered as 1.
        Assert.Equal(number.Length < 200 ? huge : renumbered, SaveJudge.Backups(game.Options.DataFolder).Last());
        Assert.Empty(Directory.GetFiles(game.Options.DataFolder, "*.tmp"));
    }

    [Theory]
    [InlineData("bom")]
    [InlineData("half-character links.feedback")]
    [InlineData("half-character worldClock.host")]
    public void A_config_with_a_byte_order_mark_is_taken_and_one_with_half_a_character_refused_in_a_line(string spoil)
    {
        using var game = new ScratchDriver(ScratchDriver.Phone, TestGame.SharedAssets);
        var script = new DriveScript(game);

        Assert.Equal("\"ok\"", script.Answer($"config {spoil}"));
        // The same answers are expected for each spoil: a refused config does not keep the game
        // from launching.
        Assert.Equal(["\"ok\"", "\"ok\""], new[] { "launch", "check" }.Select(script.Answer));
    }

    [Fact]
    public void The_check_notices_a_wait_longer_than_its_own_length_once_the_game_has_had_a_second_to_settle_it()
    {
        using var game = new ScratchDriver(ScratchDriver.Phone, TestGame.SharedAssets);
        var script = new DriveScript(game);
        script.Answer("launch");
        game.Session.Save[new IntKey("watchadtimerbuffer")] = 4000;

        // Nothing has run since the value was written, so the check still lets it pass. After two
        // seconds 4000 has become 3998, far above the rest's 300 s, and is reported.
        Assert.Equal("\"ok\"", script.Answer("check"));
        script.Answer("wait 2");

        Assert.Contains("the prize draw's rest has 3998 s left, longer than its 300 s", script.Answer("check"));
    }

    [Fact]
    public void A_wait_that_ran_out_in_a_jump_of_the_clock_and_started_over_may_go_on_counting()
    {
        using var game = TestGame.Returning();
        var script = new DriveScript(game);

        // The first jump is 365 days. The check is asked both after the game has run on for 5 s
        // and straight after a second jump.
        string[] commands = ["wait 70", "clock 31536000", "wait 5", "check", "clock 100000", "check"];

        Assert.All(commands.Select(script.Answer), answer => Assert.Equal("\"ok\"", answer));
    }

    [Fact]
    public void A_wait_that_the_game_has_not_settled_since_its_launch_is_not_held_to_a_jump_of_the_clock()
    {
        using var game = DealGame.AtFirstOffer();
        game.Click("deals.close");
        game.Visit(DealGame.Day + 60);
        game.Quit();
        // The clock goes back a year while the game is closed, so the next launch finds times that
        // lie ahead of it.
        game.ShiftClock(-365 * DealGame.Day);
        var script = new DriveScript(game);

        // No wait stands between the launch and the first check, so the game has not yet settled
        // its waits when the clock jumps; the second check comes after it had two seconds to do
        // so.
        string[] commands = ["launch", "clock 100000", "check", "wait 2", "check"];

        Assert.All(commands.Select(script.Answer), answer => Assert.Equal("\"ok\"", answer));
    }

    [Fact]
    public void A_wait_that_did_not_catch_up_with_the_clock_is_told_of_once()
    {
        using var game = TestGame.Returning();
        var script = new DriveScript(game);
        script.Answer("clock 100000");
        // 250 s is within the rest's length of 300 s, so the complaint can only be about the jump,
        // after which nothing should be left.
        game.Session.Save[new IntKey("watchadtimerbuffer")] = 250;

        Assert.Contains("the prize draw's rest had 0 s left, and still has 250 s", script.Answer("check"));
        Assert.Equal("\"ok\"", script.Answer("check"));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(1, 0.2)]
    [InlineData(0, 0.3)]
    public void A_kill_loses_the_play_from_the_first_click_that_the_save_lacks(int saved, double lost)
    {
        var start = ScratchDriver.Start;
        DateTimeOffset[] clicks = [start, start.AddSeconds(0.1), start.AddSeconds(0.2)];

        // With the kill at 0.3 s and one click saved, the first one lacking is at 0.1 s, so 0.2 s
        // are lost; with none saved it is the one at 0 s, so 0.3 s. With all three saved nothing
        // is lost.
        Assert.Equal(TimeSpan.FromSeconds(lost), KillSeries.Lost(clicks, saved, kill: start.AddSeconds(0.3)));
        // A save cannot hold more clicks than were made, so four of three is an error and not a
        // loss of zero.
        Assert.Throws<InvalidDataException>(() => KillSeries.Lost(clicks, saved: 4, kill: start.AddSeconds(0.3)));
    }

    [Fact]
    public void The_real_game_is_killed_during_heavy_play_and_its_save_is_whole()
    {
        using var series = new KillSeries(TestGame.SharedAssets, PreparedSave.Early, seed: 1);

        series.Run(kills: 3);

        // Three kills are enough to meet each of these scenes once, in this order.
        Assert.Equal(["buying", "launching a phone", "confirming a prestige"], series.Kills.Select(kill => kill.Scene));
        Assert.All(series.Kills, kill => Assert.True(kill.Lost <= KillSeries.MostLost));
    }
}
