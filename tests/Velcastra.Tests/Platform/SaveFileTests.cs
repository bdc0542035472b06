/*
 * Harms a save on disk, or what surrounds it, and checks what the next launch or write makes of
 * it. A typical test begins with a returning player, whose launch already leaves one backup, then
 * stops the game, alters files through Damage, Execute or Edit, and launches again to read the
 * wallet, the notice or the folder. Kill stands for a sudden end, so what is found afterwards was
 * committed during play. What carries over between launches lies in the game's data folder: the
 * save, its numbered backups and the files set aside as damaged.
 */
using Microsoft.Data.Sqlite;
using Velcastra.Desktop;
using Velcastra.Desktop.Saving;
using Velcastra.Dev.Driving;
using Velcastra.Game.Progression;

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

        // At 1 for each click, 100 clicks lead from 10,000 to 10,100, so the lower bound lets the
        // kill lose 15 clicks at most.
        Assert.InRange(game.Game.Wallet.Cash.ToSaturatedInt(), 10_085, 10_100);
        // The same clicks raise both amounts, so a commit that held only part of a frame would
        // leave them apart.
        Assert.Equal(game.Game.Wallet.Cash - 10_000, game.Game.Wallet.LevelProgress);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("garbage")]
    [InlineData("gamescore")]
    [InlineData("operationsPrice28")]
    [InlineData("sysString")]
    [InlineData("null key")]
    [InlineData("number key")]
    [InlineData("negative cash")]
    [InlineData("negative income")]
    [InlineData("negative list level")]
    [InlineData("negative level")]
    [InlineData("no keys")]
    [InlineData("negative prestiges")]
    [InlineData("negative hires")]
    [InlineData("level as a text")]
    [InlineData("prestiges as a text")]
    [InlineData("tutorial flag as a text")]
    [InlineData("name as a number")]
    [InlineData("duplicate keys")]
    [InlineData("table without its rules")]
    [InlineData("trigger")]
    [InlineData("folder")]
    [InlineData("pipe")]
    public void A_damaged_save_is_set_aside_and_the_newest_sound_backup_restored(string damage)
    {
        using var game = TestGame.Returning(save => save[CoreKeys.Cash] = 777);
        game.Game.Wallet.Cash = 888;
        game.Restart();
        game.Quit();
        // The two launches have left a backup with 777 and a newer one with 888. With the newer
        // one and the save both damaged, 777 can only come from passing over a backup that is
        // itself unsound. Max compares the paths as text, which finds the newest while the numbers
        // have one digit.
        Damage(Directory.GetFiles(game.Options.DataFolder, "*backup*.db").Max()!, damage);
        Damage(PathOfSave(game), damage);

        game.Launch();

        Assert.Equal(777, game.Game.Wallet.Cash);
        Assert.Contains("backup has been restored", game.Text("notice.text"));
        // Entries are counted rather than files, because the "folder" case leaves a directory to
        // be set aside.
        Assert.Single(Directory.GetFileSystemEntries(game.Options.DataFolder, "*damaged*.db"));
        Assert.Empty(Directory.GetFiles(game.Options.DataFolder, "*.tmp"));
        // The restored save must now pass as sound by itself: the cash stays and the notice does
        // not come back.
        game.Restart();
        Assert.Equal(777, game.Game.Wallet.Cash);
        Assert.False(game.Shown("notice.text"));
    }

    [Fact]
    public void What_the_rules_themselves_make_negative_is_no_damage()
    {
        using var game = TestGame.Returning();
        game.Quit();
        game.Edit(save => (save[CoreKeys.TapBonusPercent], save[CoreKeys.SecondBonusPercent]) = (-100, -50));
        // Makes sure that the edit did store a negative value, without which the launch below
        // would prove nothing.
        Assert.StartsWith("-", game.Get("sysString")?.Text);

        game.Launch();

        Assert.Equal(SaveOrigin.Sound, game.Session.SaveOrigin);
        Assert.Empty(Directory.GetFiles(game.Options.DataFolder, "*damaged*"));
    }

    [Fact]
    public void A_missing_save_is_restored_from_the_newest_backup_and_the_player_told()
    {
        using var game = TestGame.Returning(save => save[CoreKeys.Cash] = 777);
        game.Game.Wallet.Cash = 888;
        game.Restart();
        game.Game.Wallet.Cash = 999;
        game.Quit();
        SaveDatabase.Delete(PathOfSave(game));

        game.Launch();

        // The backups hold 777 and 888, each made as a launch found the save. The 999 was only in
        // the save that was deleted, so 888 is the newest that can return.
        Assert.Equal(("$ 888", "Nimbus Mobile"), (game.Text("main.cash"), game.Text("main.company")));
        Assert.Contains("was missing", game.Text("notice.text"));
        game.Restart();
        Assert.Equal(888, game.Game.Wallet.Cash);
        Assert.False(game.Shown("notice.text"));
    }

    [Fact]
    public void A_company_begun_anew_never_pushes_out_the_backups_of_one_that_came_further()
    {
        using var game = TestGame.Returning(save => (save[CoreKeys.Level], save[PrestigeKeys.Count]) = (12, 2));
        // With the launch before them, these four restarts make five backups, one more than the
        // four that are kept.
        for (var launch = 0; launch < 4; launch++) game.Restart();
        game.Quit();
        var furthest = Directory.GetFiles(game.Options.DataFolder, "*backup*.db").Max();
        game.Edit(save => (save[CoreKeys.Level], save[PrestigeKeys.Count], save[CoreKeys.CompanyName]) = (1, 1, "Second Start"));

        // Six launches make more backups than the four that are kept, so dropping simply the
        // oldest would leave none of the first company.
        for (var launch = 0; launch < 6; launch++)
        {
            game.Launch();
            game.Quit();
        }


        var backups = Directory.GetFiles(game.Options.DataFolder, "*backup*.db").Select(CompanyOf).ToList();
        Assert.Equal((4, 4), (backups.Count(name => name == "Nimbus Mobile"), backups.Count(name => name == "Second Start")));
        SaveDatabase.Delete(PathOfSave(game));
        // With the save gone and the second company's backups unreadable, only the first company's
        // can be restored. Each path is checked just before its file is overwritten, as CompanyOf
        // could not open it afterwards.
        foreach (var newer in Directory.GetFiles(game.Options.DataFolder, "*backup*.db").Where(path => CompanyOf(path) == "Second Start"))
            File.WriteAllText(newer, "damaged");
        game.Launch();
        Assert.Equal("Nimbus Mobile", game.Text("main.company"));
        Assert.Contains(furthest, Directory.GetFiles(game.Options.DataFolder, "*backup*.db"));

        static string CompanyOf(string backup)
        {
            using var database = SaveDatabase.Open(backup);
            return database.ReadAll()["playername"].Text;
        }
    }

    /// <summary>
    /// In a link, "?" begins a query, "#" begins a fragment and "%41" stands for "A", so a path put
    /// into one unescaped would lead to another file.
    /// </summary>
    [Fact]
    public void A_backup_is_glanced_at_in_a_folder_whose_name_holds_what_a_link_would_read_otherwise()
    {
        using var game = TestGame.Returning();
        game.Quit();
        var folder = Directory.CreateTempSubdirectory("odd ?#%41 name-").FullName;
        var backup = Path.Combine(folder, "save.backup-1.db");
        SaveDatabase.CopyWithLog(PathOfSave(game), backup);

        var name = CoreKeys.CompanyName.Name;
        Assert.Equal("Nimbus Mobile", SaveDatabase.Glance(backup, [name])[name].Text);
        // Glancing at a backup that does not exist must fail and not create it, and the listing
        // below shows that neither glance left a file behind.
        Assert.Throws<SqliteException>(() => SaveDatabase.Glance(Path.Combine(folder, "save.backup-2.db"), [name]));
        Assert.Equal(["save.backup-1.db"], Directory.GetFiles(folder).Select(Path.GetFileName));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_backup_is_only_made_of_a_sound_save()
    {
        using var game = TestGame.Returning();
        // Written past the running game, which still holds sound values in memory.
        Execute(PathOfSave(game), "INSERT OR REPLACE INTO prefs VALUES('operationsLevel5', '-1')");

        game.Wait(3600, TimeSpan.FromSeconds(10));
        game.Quit();

        var backups = Directory.GetFiles(game.Options.DataFolder, "*backup*.db");
        // The launch and two half hours would make three backups. Two show that one turn was
        // passed over while the save was unsound, and that backups went on once it was sound
        // again.
        Assert.Equal(2, backups.Length);
        Assert.All([.. backups, PathOfSave(game)], file => Assert.NotEqual("-1", ReadAll(file)["operationsLevel5"].Text));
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
        // Without pooling, disposing the connection really closes the file, so the intruder holds
        // nothing open while the game writes.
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

        // Only the cash was changed after the table was dropped. The company's name can be there
        // again only if the whole save was written, not just the changed value.
        Assert.Equal(("$ 42", "Nimbus Mobile"), (game.Text("main.cash"), game.Text("main.company")));
    }

    [Fact]
    public void A_write_that_fails_midway_leaves_nothing_of_itself_and_the_next_one_goes_through()
    {
        using var game = new TestGame();
        SaveDatabase.Create(PathOfSave(game), [new("gamescore", new SaveValue("1"))]);
        using var database = SaveDatabase.Open(PathOfSave(game));

        KeyValuePair<string, SaveValue> unwritable = new(null!, new SaveValue(3));
        // The wipe and the new "gamescore" come before the entry whose null key fails, so both
        // have to be rolled back.
        Assert.ThrowsAny<Exception>(() => database.Write([new("gamescore", new SaveValue("2")), unwritable], wipeFirst: true));
        database.Write([new("level", new SaveValue(4))], wipeFirst: false);

        var saved = database.ReadAll();
        // The old "1" has outlived the failed wipe, and "level" was added beside it by a write
        // that wipes nothing: two keys in all.
        Assert.Equal((2, "1", 4), (saved.Count, saved["gamescore"].Text, saved["level"].Number));
    }

    [Fact]
    public void While_the_disk_refuses_the_game_plays_on_and_catches_up_afterwards()
    {
        // The file that each commit is written into before it takes the save's place cannot be made.
        using var game = new TestGame();
        var obstacle = Directory.CreateDirectory(game.PathOf("save.tmp"));
        game.Launch();
        game.Game.Wallet.Cash = 42;

        game.Wait(1);
        Assert.Contains("cannot be saved", game.Text("notice.text"));
        game.Wait(30);
        // The directory still blocks every commit here, so the notice goes by itself and not
        // because saving works again.
        Assert.False(game.Shown("notice.text"));

        obstacle.Delete();
        game.Wait(3);
        // A kill leaves only what was committed in the three seconds since the obstacle went, so
        // the 42 below comes from a later try during play.
        game.Kill();
        Assert.Equal("42", game.Get("gamescore")?.Text);
    }

    [Fact]
    public void A_save_that_was_read_only_for_a_while_can_be_written_again()
    {
        using var game = new TestGame();
        game.PrepareReturningPlayer();
        // SQLite keeps its shared index for a write-ahead log in a "-shm" file beside the
        // database, and one that is read-only can hinder writing.
        var leftByReading = new FileInfo(PathOfSave(game) + "-shm");
        leftByReading.Create().Dispose();
        leftByReading.IsReadOnly = true;

        game.Launch();

        // A new FileInfo is needed, since the one above keeps the attributes it has already read.
        Assert.False(new FileInfo(leftByReading.FullName).IsReadOnly);
        Assert.False(game.Shown("notice.text"));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_second_copy_is_refused(bool folderRefusedAtLaunch, bool lockFileRemoved)
    {
        using var game = new TestGame();
        // A directory in the place of the lock file keeps the first game from making it at launch.
        // In the other cases the directory has a name that is in nobody's way.
        var obstacle = Directory.CreateDirectory(game.PathOf(folderRefusedAtLaunch ? "velcastra.lock" : "other"));
        game.Launch();
        obstacle.Delete();
        // Gives the first game time to take the lock that it was refused at launch. The second
        // copy must be turned away then too.
        game.Wait(3);
        if (lockFileRemoved) File.Delete(game.PathOf("velcastra.lock"));
        using var second = new Driver(game.Options, TestGame.SharedAssets, ScratchDriver.Start);

        Assert.Contains("already running", Assert.Throws<StartupException>(second.Launch).Message);
    }

    [Fact]
    public void A_launch_refused_for_its_settings_leaves_the_save_free_for_the_next()
    {
        using var game = TestGame.Returning();
        game.Quit();

        game.Configure("""{ "diagnostics": { "logKilobytes": 0 } }""");
        // The refusal names the faulty section. If it kept the folder's lock, the launch below
        // would be refused as a second copy.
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

        // Shows that the save really was overwritten, so the 777 in the backup must have been
        // copied before that.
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
        // The launch makes one backup and the six half hours six more. Of these seven the last
        // four stay, and their numbers go on counting instead of being used again.
        Assert.Equal(["save.backup-4.db", "save.backup-5.db", "save.backup-6.db", "save.backup-7.db"], backups);
    }

    private static string PathOfSave(TestGame game) => game.PathOf("save.db");

    private static Dictionary<string, SaveValue> ReadAll(string path)
    {
        using var database = SaveDatabase.Open(path);
        return database.ReadAll();
    }

    /// <summary>
    /// Harms the save or backup at the path in the named way. The SQL cases leave a readable
    /// database whose content or table is wrong, while the others leave something that is no
    /// database. Cases that use UPDATE need the key to be there already, as Execute fails when no
    /// row is touched; INSERT OR REPLACE works either way.
    /// </summary>
    private static void Damage(string path, string damage)
    {
        var bytes = damage is "folder" or "pipe" ? [] : File.ReadAllBytes(path);
        switch (damage)
        {
            case "empty": File.WriteAllBytes(path, []); break;
            case "truncated": File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]); break;
            // Reversed, the file keeps its length and its bytes but no longer begins with the
            // header by which SQLite knows a database.
            case "garbage": File.WriteAllBytes(path, [.. Enumerable.Reverse(bytes)]); break;
            case "null key": Rebuild(path, "NULL"); break;
            case "number key": Rebuild(path, "7"); break;
            case "negative cash": Execute(path, "UPDATE prefs SET value = '-5000' WHERE key = 'gamescore'"); break;
            case "negative income": Execute(path, "UPDATE prefs SET value = '-20' WHERE key = 'tatalreput'"); break;
            case "negative list level": Execute(path, "INSERT OR REPLACE INTO prefs VALUES('territoriesLevel0', '-1')"); break;
            case "negative level": Execute(path, "UPDATE prefs SET value = -2 WHERE key = 'gamelevel'"); break;
            case "no keys": Execute(path, "DELETE FROM prefs"); break;
            case "negative prestiges": Execute(path, "UPDATE prefs SET value = -3 WHERE key = 'prestigelevel'"); break;
            case "negative hires": Execute(path, "INSERT OR REPLACE INTO prefs VALUES('InternClick', -1000)"); break;
            // The quotes matter: 15 would do as a level, but '15' is stored as a text, and only
            // its kind is wrong.
            case "level as a text": Execute(path, "UPDATE prefs SET value = '15' WHERE key = 'gamelevel'"); break;
            case "prestiges as a text": Execute(path, "UPDATE prefs SET value = 'x' WHERE key = 'prestigelevel'"); break;
            case "tutorial flag as a text": Execute(path, "UPDATE prefs SET value = '1' WHERE key = 'didtutorialfinish'"); break;
            case "name as a number": Execute(path, "UPDATE prefs SET value = 7 WHERE key = 'playername'"); break;
            // The rebuilt table has no primary key, so a second 'gamelevel' can stand beside the
            // first.
            case "duplicate keys": Rebuild(path, "'gamelevel'"); break;
            // The rows are copied unchanged, so only the definition of the table can give this one
            // away.
            case "table without its rules": Execute(path, """
                CREATE TABLE loose(key TEXT PRIMARY KEY, value) WITHOUT ROWID; INSERT INTO loose SELECT * FROM prefs;
                DROP TABLE prefs; ALTER TABLE loose RENAME TO prefs
                """); break;
            // Making a trigger changes no rows, which Execute would take for a failure. The
            // closing UPDATE leaves each value as it is but gives a count.
            case "trigger": Execute(path, "CREATE TRIGGER keep AFTER UPDATE ON prefs BEGIN SELECT 1; END; UPDATE prefs SET value = value"); break;
            // The directory is not empty, so it cannot be removed or replaced as an empty one
            // could.
            case "folder": SaveDatabase.Delete(path); Directory.CreateDirectory(Path.Combine(path, "inside")); break;
            // Opening a pipe to read waits until someone writes, so a launch that simply opened
            // this one would hang.
            case "pipe": SaveDatabase.Delete(path); MakePipe(path); break;
            // Here the name of the case is itself the key, given a text that is no number. A
            // misspelt case name ends up here too, and only stores an unknown key.
            default: Execute(path, $"INSERT OR REPLACE INTO prefs VALUES('{damage}', '12 apples')"); break;
        }
    }

    [Fact]
    public void A_file_that_cannot_be_opened_as_a_save_is_not_left_open()
    {
        // A full disk, or a file that is no database, fails a save as it opens: tried again every few seconds, each try must let go.
        if (!OperatingSystem.IsLinux()) return; // It counts the open files where Linux lists them.
        var path = Path.Combine(Directory.CreateTempSubdirectory().FullName, SaveDatabase.FileName);
        File.WriteAllText(path, new string('x', 8192));

        // Each try must fail in the same way, and one handle left by any of them is enough to fail
        // the check below.
        for (var i = 0; i < 3; i++) Assert.ThrowsAny<SqliteException>(() => SaveDatabase.Open(path));

        // Each entry is a link to an open file. Comparing only the start of the target also finds
        // files that SQLite names after the database, such as its log.
        Assert.DoesNotContain(
            new DirectoryInfo("/proc/self/fd").EnumerateFileSystemInfos(),
            open => open.LinkTarget is { } target && target.StartsWith(path, StringComparison.Ordinal));
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }

    // Another program could have made the table anew without its rules, and given it a key that is no text.
    private static void Rebuild(string path, string key) => Execute(path, $"""
        CREATE TABLE loose(key, value); INSERT INTO loose SELECT * FROM prefs; INSERT INTO loose VALUES({key}, 1);
        DROP TABLE prefs; ALTER TABLE loose RENAME TO prefs
        """);

    private static void MakePipe(string path)
    {
        using var making = System.Diagnostics.Process.Start("mkfifo", [path]);
        making.WaitForExit();
        Assert.Equal(0, making.ExitCode);
    }

    /// <summary>
    /// Runs SQL on the file past the game's own code. Pooling is off so that the file is closed on
    /// return and can then be replaced or deleted. A count of zero fails the test, which catches
    /// damage that found no row to change.
    /// </summary>
    private static void Execute(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        Assert.NotEqual(0, command.ExecuteNonQuery());
    }
}
