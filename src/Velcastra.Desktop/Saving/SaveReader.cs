using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Velcastra.Game.Startup;

namespace Velcastra.Desktop.Saving;

/// <summary>Reads a save or a backup, and tells one that is damaged from one that is merely out of reach.</summary>
internal static class SaveReader
{
    // SQLite's codes for a missing table, a malformed file and a file that is no database.
    private static readonly int[] DamageCodes = [1, 11, 26];

    /// <summary>
    /// Whether anything stands at the path, a folder or a link to nothing too. Unlike <see cref="File.Exists"/>, it does not take a
    /// folder that cannot be looked into for an empty one.
    /// </summary>
    public static bool Exists(string path)
    {
        try
        {
            File.GetAttributes(path);
            return true;
        }
        catch (Exception fault) when (DataFolder.IsDiskFault(fault))
        {
            return fault is FileNotFoundException or DirectoryNotFoundException ? false : throw OutOfReach(path, fault);
        }
    }

    /// <summary>Whether a file with something in it stands at the path. A device or a pipe claims no length, and is no save.</summary>
    public static bool IsFile(string path) => !Directory.Exists(path) && new FileInfo(path) is { Exists: true, Length: > 0 };

    /// <returns>Null if the file is damaged, or is no file.</returns>
    public static Dictionary<string, SaveValue>? Read(string path, ILogger log)
    {
        try
        {
            return Judged(path, () => IsFile(path) ? ReadFileOrCopy(path) : throw new InvalidDataException("It is no file of a save."), log);
        }
        catch (Exception fault) when (fault is SqliteException || DataFolder.IsDiskFault(fault))
        {
            throw OutOfReach(path, fault);
        }
    }

    /// <summary>Reads a file that the game has just written in its own folder. What keeps it from being read is thrown.</summary>
    /// <returns>Null if the file is damaged.</returns>
    public static Dictionary<string, SaveValue>? ReadOwn(string path, ILogger log) => Judged(path, () => ReadFile(path), log);

    public static bool IsDamage(Exception fault) =>
        fault is InvalidDataException || (fault is SqliteException sqlite && DamageCodes.Contains(sqlite.SqliteErrorCode));

    private static StartupException OutOfReach(string path, Exception fault) =>
        new($"The save {path} cannot be read: {fault.Message}", fault);

    private static Dictionary<string, SaveValue>? Judged(string path, Func<Dictionary<string, SaveValue>> read, ILogger log)
    {
        try
        {
            var values = read();
            return SaveCheck.Problem(values) is { } problem ? throw new InvalidDataException($"{problem}.") : values;
        }
        catch (Exception fault) when (IsDamage(fault))
        {
            log.LogError("{File} is damaged: {Reason}", Path.GetFileName(path), fault.Message);
            return null;
        }
    }

    private static Dictionary<string, SaveValue> ReadFileOrCopy(string path)
    {
        try
        {
            return ReadFile(path);
        }
        catch (Exception fault) when (!IsDamage(fault) && (fault is SqliteException || DataFolder.IsDiskFault(fault)))
        {
            // Even to read a WAL file, SQLite must create a file beside it; in a read-only folder that takes a copy elsewhere.
            var scratch = Directory.CreateTempSubdirectory("velcastra-");
            try
            {
                var copy = Path.Combine(scratch.FullName, SaveDatabase.FileName);
                SaveDatabase.CopyWithLog(path, copy);
                return ReadFile(copy);
            }
            finally
            {
                scratch.Delete(recursive: true);
            }
        }
    }

    private static Dictionary<string, SaveValue> ReadFile(string path)
    {
        using var database = SaveDatabase.Open(path);
        database.KeepToItself();
        return database.ReadAll();
    }
}
