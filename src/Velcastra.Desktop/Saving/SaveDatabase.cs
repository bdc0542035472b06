using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Velcastra.Desktop.Saving;

/// <summary>One SQLite file of saved keys.</summary>
public sealed class SaveDatabase : IDisposable
{
    public const string FileName = "save.db";

    /// <summary>The one table of a save, as SQLite keeps its definition: any other table lets in what the game never writes.</summary>
    public const string Schema = "CREATE TABLE prefs(key TEXT PRIMARY KEY, value ANY) STRICT, WITHOUT ROWID";

    private readonly SqliteConnection connection;

    // Prepared once, since the game commits up to five times a second. The library's own transactions would prepare their
    // statements anew for each commit.
    private readonly SqliteCommand begin;
    private readonly SqliteCommand commit;
    private readonly SqliteCommand upsert;
    private readonly SqliteParameter key;
    private readonly SqliteParameter value;

    private SaveDatabase(string path, SqliteOpenMode mode)
    {
        // Another program's lock is a failed commit to try again later, not a reason to freeze the game.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();
            Execute("PRAGMA synchronous = NORMAL");

            begin = Command("BEGIN IMMEDIATE");
            commit = Command("COMMIT");
            upsert = Command("INSERT OR REPLACE INTO prefs VALUES($key, $value)");
            key = upsert.Parameters.Add("$key", SqliteType.Text);
            value = upsert.Parameters.Add("$value", SqliteType.Integer);
        }
        catch
        {
            // A file that fails as it opens, on a full disk or as no database at all, is tried again later: this try lets go of it.
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Loads the database engine and goes once through writing and reading, which take tens of milliseconds the first time, on a
    /// database in memory.
    /// </summary>
    public static void WarmUp()
    {
        using var database = new SaveDatabase(":memory:", SqliteOpenMode.Memory);
        database.Execute(Schema);
        database.Write([new("number", new SaveValue(0)), new("text", new SaveValue(""))], wipeFirst: false);
        _ = database.ReadAll();
    }

    public static SaveDatabase Open(string path)
    {
        FreeSideFiles(path);
        return new SaveDatabase(path, SqliteOpenMode.ReadWrite);
    }

    /// <summary>Reads a few keys of a file, without checking it: a glance at a backup.</summary>
    /// <exception cref="InvalidDataException">The file is a database, but not a whole save.</exception>
    public static Dictionary<string, SaveValue> Glance(string path, IReadOnlyList<string> names)
    {
        // The database library keeps what it learns of each connection's settings until the game ends, and no two backups have the
        // same name: a backup opened on a connection of its own would hold on to a little memory for good. It is attached instead, to
        // a connection whose settings are always the same, as it would be opened: the file must be there, and no one else shares it.
        FreeSideFiles(path);
        using var database = new SaveDatabase(":memory:", SqliteOpenMode.Memory);
        using (var attach = database.Command("ATTACH DATABASE $file AS glanced"))
        {
            attach.Parameters.AddWithValue("$file", $"file:{UriEscaped(path)}?mode=rw");
            attach.ExecuteNonQuery();
        }

        database.Execute("PRAGMA glanced.locking_mode = EXCLUSIVE");
        var keys = string.Join(", ", names.Select((_, at) => $"$key{at}"));
        using var query = database.Command($"SELECT key, value FROM glanced.prefs WHERE key IN ({keys})");
        for (var at = 0; at < names.Count; at++) query.Parameters.AddWithValue($"$key{at}", names[at]);
        return Values(query);
    }

    /// <summary>Writes a complete save at a path, in place of any file there.</summary>
    public static void Create(string path, IEnumerable<KeyValuePair<string, SaveValue>> values)
    {
        Delete(path);
        using var database = new SaveDatabase(path, SqliteOpenMode.ReadWriteCreate);
        database.Execute("PRAGMA journal_mode = WAL; " + Schema);
        database.Write(values, wipeFirst: false);
    }

    /// <summary>The files beside a database that belong to it.</summary>
    public static string[] SideFiles(string path) => [path + "-wal", path + "-shm"];

    public static void Delete(string path) => Array.ForEach([path, .. SideFiles(path)], File.Delete);

    /// <summary>Copies a database that is not open, with the commits still in its write-ahead log.</summary>
    public static void CopyWithLog(string from, string to)
    {
        File.WriteAllBytes(to, File.ReadAllBytes(from));
        if (File.Exists(from + "-wal")) File.WriteAllBytes(to + "-wal", File.ReadAllBytes(from + "-wal"));
    }

    /// <exception cref="InvalidDataException">The file is a database, but not a whole save.</exception>
    public Dictionary<string, SaveValue> ReadAll()
    {
        using var check = Command("PRAGMA integrity_check");
        if (check.ExecuteScalar() is not "ok") throw new InvalidDataException("The integrity check failed.");

        // Another program may have made the table anew, without a key that is unique or a value that keeps its kind, or have
        // added a trigger that changes what the game writes.
        using var schema = Command("SELECT count(*), min(type = 'table' AND name = 'prefs' AND sql = $schema) FROM sqlite_schema");
        schema.Parameters.AddWithValue("$schema", Schema);
        using (var found = schema.ExecuteReader())
        {
            if (!found.Read() || found.GetInt64(0) != 1 || found.GetInt64(1) != 1)
                throw new InvalidDataException("Its table of keys is not the game's.");
        }

        // Sized ahead, with room for the keys that a launch adds: grown as it is read, a late save's table would leave a trail of
        // large arrays behind it, which the collector keeps the room of.
        using var count = Command("SELECT count(*) FROM prefs");
        var rows = (int)(long)count.ExecuteScalar()!;
        using var query = Command("SELECT key, value FROM prefs");
        return Values(query, rows + (rows / 4));
    }

    private static Dictionary<string, SaveValue> Values(SqliteCommand query, int capacity = 0)
    {
        var values = new Dictionary<string, SaveValue>(capacity);
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            // Another program may have written the table without its rules, and a key that is not a text can only be damage.
            if (rows.GetValue(0) is not string key) throw new InvalidDataException("A key is not a text.");
            var value = rows.GetValue(1) switch
            {
                string text => new SaveValue(text),
                long number and >= int.MinValue and <= int.MaxValue => new SaveValue((int)number),
                _ => throw new InvalidDataException($"'{key}' holds neither a number nor a text."),
            };
            if (!values.TryAdd(key, value)) throw new InvalidDataException($"'{key}' is saved twice.");
        }

        return values;
    }

    /// <summary>Commits all of the changes or none. That outlives a crash of the game; <see cref="Sync"/> outlives a power cut.</summary>
    public void Write(IEnumerable<KeyValuePair<string, SaveValue>> changes, bool wipeFirst)
    {
        begin.ExecuteNonQuery();
        try
        {
            if (wipeFirst) Execute("DELETE FROM prefs");
            foreach (var (name, saved) in changes)
            {
                key.Value = name;
                (value.SqliteType, value.Value) = saved.IsText ? (SqliteType.Text, saved.Text) : (SqliteType.Integer, (object)saved.Number);
                upsert.ExecuteNonQuery();
            }

            commit.ExecuteNonQuery();
        }
        catch
        {
            // A failed commit may have ended the transaction already.
            if (raw.sqlite3_get_autocommit(connection.Handle) == 0) Execute("ROLLBACK");
            throw;
        }
    }

    /// <summary>Shuts other connections out, and so needs no room on the disk for an index to share. Call it before any reading.</summary>
    public void KeepToItself() => Execute("PRAGMA locking_mode = EXCLUSIVE");

    public void Sync() => Execute("PRAGMA wal_checkpoint(PASSIVE)");

    public void BackUpTo(string path)
    {
        Delete(path);
        using var copy = new SaveDatabase(path, SqliteOpenMode.ReadWriteCreate);
        connection.BackupDatabase(copy.connection);
    }

    public void Dispose()
    {
        foreach (var command in (SqliteCommand[])[begin, commit, upsert]) command.Dispose();
        connection.Dispose();
    }

    // SQLite gives the files beside a read-only save its permissions, and they would keep them after the save is made writable.
    private static void FreeSideFiles(string path)
    {
        foreach (var side in SideFiles(path).Select(name => new FileInfo(name)))
        {
            if (side is { Exists: true, IsReadOnly: true } && !new FileInfo(path).IsReadOnly) side.IsReadOnly = false;
        }
    }

    // A path as SQLite's file names in the form of a URI have it, where these three would end or escape the path.
    private static string UriEscaped(string path) => path.Replace("%", "%25").Replace("?", "%3f").Replace("#", "%23");

    private SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    private void Execute(string sql)
    {
        using var command = Command(sql);
        command.ExecuteNonQuery();
    }
}
