using Microsoft.Data.Sqlite;
using Velcastra.Desktop;
using Velcastra.Desktop.Saving;
using Velcastra.Dev.Driving;

namespace Velcastra.Tests.Platform;

public class SaveFileTests
{
    [Fact]
    public void A_kill_loses_at_most_a_quarter_of_a_second_and_only_whole_frames()
    {
        using var game = TestGame.Returning();

        game.Click("main.product", 100);
        game.Kill();
        game.Launch();

        Assert.InRange(game.Game.Wallet.Cash.ToSaturatedInt(), 10_085, 10_100);
        Assert.Equal(game.Game.Wallet.Cash - 10_000, game.Game.Wallet.LevelProgress);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("garbage")]
    [InlineData("gamescore")]
    [InlineData("operationsPrice28")]
    [InlineData("sysString")]
    public void A_damaged_save_is_set_aside_and_the_newest_sound_backup_restored(string damage)
    {
        using var game = TestGame.Returning(save => save[CoreKeys.Cash] = 777);
        game.Game.Wallet.Cash = 888;
        game.Restart();
        game.Quit();
        File.WriteAllText(Directory.GetFiles(game.Options.DataFolder, "*backup*.db").Max()!, "the newest backup is damaged too");
        Damage(game, damage);

        game.Launch();

        Assert.Equal(777, game.Game.Wallet.Cash);
        Assert.Contains("backup has been restored", game.Text("notice.text"));
        Assert.Single(Directory.GetFiles(game.Options.DataFolder, "*damaged*.db"));
        game.Restart();
        Assert.Equal(777, game.Game.Wallet.Cash);
        Assert.False(game.Shown("notice.text"));
    }

    [Fact]
    public void Without_a_backup_a_damaged_save_starts_anew_and_says_so()
    {
        using var game = new TestGame();
        File.WriteAllText(PathOfSave(game), "not a database at all, but long enough to be looked at");

        game.Launch();
        game.Wait(1);

        Assert.Contains("new game", game.Text("notice.text"));
        game.AssertLegible();
    }

    [Fact]
    public void A_save_that_is_damaged_during_play_is_written_anew_from_memory()
    {
        using var game = TestGame.Returning();
        using (var intruder = new SqliteConnection($"Data Source={PathOfSave(game)};Pooling=False"))
        {
            intruder.Open();
            using var drop = new SqliteCommand("DROP TABLE prefs", intruder);
            drop.ExecuteNonQuery();
        }

        game.Game.Wallet.Cash = 42;
        game.Wait(3);
        game.Kill();
        game.Launch();

        Assert.Equal(("$ 42", "Nimbus Mobile"), (game.Text("main.cash"), game.Text("main.company")));
    }

    [Fact]
    public void A_write_that_fails_midway_leaves_nothing_of_itself_and_the_next_one_goes_through()
    {
        using var game = new TestGame();
        SaveDatabase.Create(PathOfSave(game), [new("gamescore", new SaveValue("1"))]);
        using var database = SaveDatabase.Open(PathOfSave(game));

        KeyValuePair<string, SaveValue> unwritable = new(null!, new SaveValue(3));
        Assert.ThrowsAny<Exception>(() => database.Write([new("gamescore", new SaveValue("2")), unwritable], wipeFirst: true));
        database.Write([new("level", new SaveValue(4))], wipeFirst: false);

        var saved = database.ReadAll();
        Assert.Equal((2, "1", 4), (saved.Count, saved["gamescore"].Text, saved["level"].Number));
    }

    [Fact]
    public void While_the_disk_refuses_the_game_plays_on_and_catches_up_afterwards()
    {
        using var game = new TestGame();
        var obstacle = Directory.CreateDirectory(PathOfSave(game));
        game.Launch();
        game.Game.Wallet.Cash = 42;

        game.Wait(1);
        Assert.Contains("cannot be saved", game.Text("notice.text"));
        game.Wait(30);
        Assert.False(game.Shown("notice.text"));

        obstacle.Delete();
        game.Wait(3);
        game.Kill();
        Assert.Equal("42", game.Get("gamescore")?.Text);
    }

    [Fact]
    public void A_save_that_was_read_only_for_a_while_can_be_written_again()
    {
        using var game = new TestGame();
        game.PrepareReturningPlayer();
        var leftByReading = new FileInfo(PathOfSave(game) + "-shm");
        leftByReading.Create().Dispose();
        leftByReading.IsReadOnly = true;

        game.Launch();

        Assert.False(new FileInfo(leftByReading.FullName).IsReadOnly);
        Assert.False(game.Shown("notice.text"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_copy_is_refused(bool folderRefusedAtLaunch)
    {
        using var game = new TestGame();
        var obstacle = Directory.CreateDirectory(game.PathOf(folderRefusedAtLaunch ? "velcastra.lock" : "other"));
        game.Launch();
        obstacle.Delete();
        game.Wait(3);
        using var second = new Driver(game.Options, TestGame.SharedAssets, ScratchDriver.Start);

        Assert.Contains("already running", Assert.Throws<StartupException>(second.Launch).Message);
    }

    [Fact]
    public void A_launch_refused_for_its_settings_leaves_the_save_free_for_the_next()
    {
        using var game = TestGame.Returning();
        game.Quit();

        game.Configure("""{ "diagnostics": { "logKilobytes": 0 } }""");
        Assert.Contains("'diagnostics'", Assert.Throws<StartupException>(game.Launch).Message);
        game.Configure("""{ "diagnostics": { "logKilobytes": 512 } }""");
        game.Launch();

        Assert.Equal("Nimbus Mobile", game.Text("main.company"));
    }

    [Fact]
    public void Each_launch_backs_up_the_save_as_it_was_found_before_anything_overwrites_it()
    {
        using var game = new TestGame();
        game.PrepareReturningPlayer();

        // An unfinished tutorial wipes the save, and the first frame commits that.
        game.Edit(save => (save[CoreKeys.TutorialFinished], save[CoreKeys.Cash]) = (false, 777));
        game.Launch();
        game.Kill();

        Assert.NotEqual("777", game.Get("gamescore")?.Text);
        var backup = Assert.Single(Directory.GetFiles(game.Options.DataFolder, "*backup*.db"));
        using (var database = SaveDatabase.Open(backup)) Assert.Equal("777", database.ReadAll()["gamescore"].Text);

        game.Launch();
        game.Quit();
        Assert.Equal(2, Directory.GetFiles(game.Options.DataFolder, "*backup*.db").Length);
    }

    [Fact]
    public void Backups_are_made_each_half_hour_and_only_a_few_are_kept()
    {
        using var game = TestGame.Returning();

        game.Wait(3 * 3600, TimeSpan.FromSeconds(10));

        var backups = Directory.GetFiles(game.Options.DataFolder, "*backup*").Select(Path.GetFileName).Order();
        Assert.Equal(["save.backup-4.db", "save.backup-5.db", "save.backup-6.db", "save.backup-7.db"], backups);
    }

    private static string PathOfSave(TestGame game) => game.PathOf("save.db");

    private static void Damage(TestGame game, string damage)
    {
        var bytes = File.ReadAllBytes(PathOfSave(game));
        switch (damage)
        {
            case "empty": File.WriteAllBytes(PathOfSave(game), []); break;
            case "truncated": File.WriteAllBytes(PathOfSave(game), bytes[..(bytes.Length / 2)]); break;
            case "garbage": File.WriteAllBytes(PathOfSave(game), [.. Enumerable.Reverse(bytes)]); break;
            default: game.Set(damage, new SaveValue("12 apples")); break;
        }
    }
}
