using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;
using Velcastra.Desktop.Saving;
using Velcastra.Game.Core;

namespace Velcastra.Dev.Driving;

// The unlucky player's half: what other programs, a full disk or a lost file do to the data folder while the game is closed.
public partial class Driver
{
    /// <summary>The ways in which a save, or a backup, can be spoiled.</summary>
    public static readonly string[] Spoils =
    [
        "null-key", "number-key", "blob-key", "negative", "text-number", "duplicate-key", "loose-table", "empty", "missing", "folder",
        "fresh", "huge-number",
    ];

    /// <summary>The ways in which the config can be given: with a byte-order mark, or with half of a character in a text.</summary>
    public static readonly string[] ConfigSpoils = ["bom", "half-character"];

    private MountedDisk? disk;

    /// <summary>What the save of the company that came before a fresh start held in its newest backup.</summary>
    public IReadOnlyDictionary<string, SaveValue>? ElderCompany { get; private set; }

    /// <summary>"fine", "full" or "read-only".</summary>
    public string DiskState => disk?.State ?? "fine";

    /// <summary>
    /// Spoils the save or its newest backup. "negative" writes a negative number into a key, a level or an amount, and "text-number"
    /// a text into a key of whole numbers; "duplicate-key" and "loose-table" make the table anew without the game's rules, the
    /// first with a second row for the level and the cash; "missing" removes the file, and "folder" puts a folder in its place;
    /// "fresh" puts a new company's save in place of the save, beside the old company's backups; "huge-number" gives the newest
    /// backup the number 2147483647, or the largest that a file's name can hold.
    /// </summary>
    public void Spoil(string kind, string? key = null, bool backup = false)
    {
        if (IsRunning) throw new DriverException("the save can only be spoiled while the game is closed");
        if (DiskState != "fine") throw new DriverException("the save can only be spoiled on a disk that takes it");

        var path = backup
            ? SaveJudge.Backups(options.DataFolder).FirstOrDefault() ?? throw new DriverException("there is no backup")
            : Path.Combine(options.DataFolder, SaveDatabase.FileName);

        // What is left of the old company's backups is no longer the game's doing.
        if (backup) ElderCompany = null;
        if (kind is "missing" or "folder")
        {
            Remove(path);
            if (kind == "folder") Directory.CreateDirectory(Path.Combine(path, "left by another program"));
            return;
        }

        if (kind == "huge-number")
        {
            if (!backup) throw new DriverException("only a backup has a number");
            var huge = path.Length % 2 == 0 ? int.MaxValue.ToString(CultureInfo.InvariantCulture) : new string('9', 240);
            File.Move(path, Path.Combine(options.DataFolder, $"save.backup-{huge}.db"));
            return;
        }

        if (kind == "fresh")
        {
            if (backup) throw new DriverException("only the save can be a fresh start's");
            ElderCompany ??= SaveJudge.NewestSoundBackup(options.DataFolder)?.Values;
            StartFreshCompany(path);
            return;
        }

        if (!File.Exists(path)) throw new DriverException($"there is no {Path.GetFileName(path)} to spoil");
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        Execute(connection, kind switch
        {
            "null-key" => Loosened("NULL"),
            "number-key" => Loosened("7"),
            "blob-key" => Loosened("x'00ff'"),
            "empty" => "DELETE FROM prefs",
            "negative" => Negative(connection, key ?? CoreKeys.Cash.Name),
            "text-number" => $"INSERT OR REPLACE INTO prefs VALUES('{(key ?? CoreKeys.Level.Name).Replace("'", "''")}', '15')",
            "duplicate-key" => Rebuilt("key TEXT, value ANY) STRICT", "('gamelevel', 1), ('gamescore', '5')"),
            "loose-table" => Rebuilt("key TEXT PRIMARY KEY, value) WITHOUT ROWID", "('gamescore', 5.5)"),
            _ => throw new DriverException($"the spoils are {string.Join(", ", Spoils)}"),
        });
    }

    /// <summary>Makes the data folder "full" or "read-only", or "fine" again. Only root can, since it takes a disk of its own.</summary>
    public void SetDisk(string state)
    {
        if (IsRunning) throw new DriverException("the disk can only be changed while the game is closed");
        if (state == DiskState) return;

        disk?.Dispose();
        disk = null;
        disk = state switch
        {
            "fine" => null,
            "full" or "read-only" => MountedDisk.Over(options.DataFolder, state),
            _ => throw new DriverException("the disk can be fine, full or read-only"),
        };
    }

    /// <summary>
    /// Gives the game its config with a byte-order mark, which the game takes; or with half of a character in a text, which the
    /// launch must refuse in one line that names the setting: that launch is tried at once, and the config put back afterwards.
    /// </summary>
    public void SpoilConfig(string kind, string setting = "links.feedback")
    {
        if (IsRunning) throw new DriverException("the config can only be changed while the game is closed");
        var path = options.ConfigFile ?? throw new DriverException("the game has no config of its own");
        var text = File.ReadAllText(path);
        if (kind == "bom")
        {
            File.WriteAllText(path, text, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
            return;
        }

        if (kind != "half-character" || setting.Split('.') is not [var section, var name])
            throw new DriverException($"the config's spoils are {string.Join(", ", ConfigSpoils)}, the second with a setting such as links.feedback");

        File.WriteAllText(path, $$"""{ "{{section}}": { "{{name}}": "\udfff" } }""");
        try
        {
            Launch();
        }
        catch (StartupException refusal) when (refusal.Message.Contains($"'{setting}'", StringComparison.Ordinal)
            && !refusal.Message.Contains('\n', StringComparison.Ordinal))
        {
            return;
        }
        finally
        {
            File.WriteAllText(path, text);
        }

        Kill();
        throw new DriverException($"a config with half of a character in '{setting}' was not refused");
    }

    // Removes whatever stands at the save's place, with the files beside it.
    private static void Remove(string path)
    {
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
        SaveDatabase.Delete(path);
    }

    // The table made anew as another program could, with some rows of its own. It may have been spoiled already.
    private static string Rebuilt(string columns, string rows) =>
        $"BEGIN; CREATE TABLE loose({columns}; INSERT OR REPLACE INTO loose SELECT key, value FROM prefs; DROP TABLE prefs; "
        + $"ALTER TABLE loose RENAME TO prefs; INSERT OR REPLACE INTO prefs VALUES{rows}; COMMIT";

    // Another program's table, in which a key may be anything.
    private static string Loosened(string key) => Rebuilt("key PRIMARY KEY, value)", $"({key}, 1)");

    private static string Negative(SqliteConnection connection, string key)
    {
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT typeof(value) FROM prefs WHERE key = $key";
        read.Parameters.AddWithValue("$key", key);
        var value = read.ExecuteScalar() is "integer" || key == CoreKeys.Level.Name ? "-3" : "'-5000'";
        return $"INSERT OR REPLACE INTO prefs VALUES('{key.Replace("'", "''")}', {value})";
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    // A new company's save as the game leaves it after its first launch, made in a folder of its own.
    private void StartFreshCompany(string path)
    {
        var scratch = Directory.CreateTempSubdirectory("velcastra-fresh-");
        try
        {
            using (var fresh = new Driver(options with { DataFolder = scratch.FullName }, assets, Clock.GetUtcNow()))
            {
                fresh.Launch();
                fresh.Wait(1);
                fresh.Quit();
            }

            Remove(path);
            SaveDatabase.CopyWithLog(Path.Combine(scratch.FullName, SaveDatabase.FileName), path);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
