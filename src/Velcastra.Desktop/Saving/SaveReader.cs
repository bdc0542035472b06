using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Velcastra.Game.Startup;

namespace Velcastra.Desktop.Saving;

/// <summary>Reads a save or a backup, and tells one that is damaged from one that is merely out of reach.</summary>
internal static class SaveReader
{
    // SQLite's codes for a missing table, a malformed file and a file that is no database.
    private static readonly int[] DamageCodes = [1, 11, 26];

    /// <returns>Null if the file is damaged.</returns>
    public static Dictionary<string, SaveValue>? Read(string path, ILogger log)
    {
        try
        {
            var values = ReadFileOrCopy(path);
            return SaveCheck.FindDamagedKey(values) is { } key ? throw new InvalidDataException($"'{key}' is not a number.") : values;
        }
        catch (Exception fault) when (IsDamage(fault))
        {
            log.LogError("{File} is damaged: {Reason}", Path.GetFileName(path), fault.Message);
            return null;
        }
        catch (Exception fault) when (fault is SqliteException || DataFolder.IsDiskFault(fault))
        {
            throw new StartupException($"The save {path} cannot be read: {fault.Message}", fault);
        }
    }

    private static bool IsDamage(Exception fault) =>
        fault is InvalidDataException || (fault is SqliteException sqlite && DamageCodes.Contains(sqlite.SqliteErrorCode));

    private static Dictionary<string, SaveValue> ReadFileOrCopy(string path)
    {
        try
        {
            return ReadFile(path);
        }
        catch (SqliteException fault) when (!IsDamage(fault))
        {
            // Even to read a WAL file, SQLite must write beside it; on a full or read-only disk that takes a copy elsewhere.
            var scratch = Directory.CreateTempSubdirectory("velcastra-");
            try
            {
                var copy = Path.Combine(scratch.FullName, SaveDatabase.FileName);
                NumberedFiles.CopyWithLog(path, copy);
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
        return database.ReadAll();
    }
}
