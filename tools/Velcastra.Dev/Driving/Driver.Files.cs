using Microsoft.Data.Sqlite;
using Velcastra.Desktop.Saving;
using Velcastra.Game.Core;

namespace Velcastra.Dev.Driving;

// The unlucky player's half: what other programs, a full disk or a lost file do to the data folder while the game is closed.
public partial class Driver
{
    /// <summary>The ways in which a save, or a backup, can be spoiled.</summary>
    public static readonly string[] Spoils = ["null-key", "number-key", "blob-key", "negative", "empty", "missing", "fresh"];

    private MountedDisk? disk;

    /// <summary>What the save of the company that came before a fresh start held in its newest backup.</summary>
    public IReadOnlyDictionary<string, SaveValue>? ElderCompany { get; private set; }

    /// <summary>"fine", "full" or "read-only".</summary>
    public string DiskState => disk?.State ?? "fine";

    /// <summary>
    /// Spoils the save or its newest backup. "negative" writes a negative number into a key, a level or an amount; "missing" removes
    /// the file; "fresh" puts a new company's save in place of the save, beside the old company's backups.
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
        if (kind == "missing")
        {
            SaveDatabase.Delete(path);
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

    // Another program's table, in which a key may be anything.
    private static string Loosened(string key) =>
        "BEGIN; CREATE TABLE loose(key PRIMARY KEY, value); INSERT INTO loose SELECT key, value FROM prefs; DROP TABLE prefs; "
        + $"ALTER TABLE loose RENAME TO prefs; INSERT OR REPLACE INTO prefs VALUES({key}, 1); COMMIT";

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

            SaveDatabase.Delete(path);
            SaveDatabase.CopyWithLog(Path.Combine(scratch.FullName, SaveDatabase.FileName), path);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
