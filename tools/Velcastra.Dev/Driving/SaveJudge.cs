using System.Globalization;
using Microsoft.Data.Sqlite;
using Velcastra.Desktop.Saving;
using Velcastra.Game.Core;
using Velcastra.Game.Startup;

namespace Velcastra.Dev.Driving;

/// <summary>
/// The tools' own reading of a data folder, by the rules a save must keep, apart from the game's: which company the next launch
/// must come up with, and whether it must say that it restored one.
/// </summary>
public static class SaveJudge
{
    /// <summary>
    /// The keys by which one company's save is told from another's, and an older one from a newer. The level is not one of them, since
    /// a launch may rise to the next.
    /// </summary>
    public static readonly string[] Fingerprint = [CoreKeys.CompanyName.Name, CoreKeys.Cash.Name];

    /// <summary>Reads a copy, so that the file and its log stay as they were.</summary>
    /// <returns>Null unless the file is a whole save: its own check passes, every key is a text, nothing that the rules keep
    /// positive is negative, and there is something in it.</returns>
    public static Dictionary<string, SaveValue>? Read(string path) => Inspect(path).Values;

    /// <returns>The values of a whole save, or what is wrong with the file.</returns>
    public static (Dictionary<string, SaveValue>? Values, string? Problem) Inspect(string path)
    {
        if (!Path.Exists(path)) return (null, "it is missing");
        if (Directory.Exists(path) || new FileInfo(path).Length == 0) return (null, "it is no file with a save in it");

        var scratch = Directory.CreateTempSubdirectory("velcastra-judge-");
        try
        {
            var copy = Path.Combine(scratch.FullName, SaveDatabase.FileName);
            SaveDatabase.CopyWithLog(path, copy);
            var (values, problem) = ReadRows(copy);
            problem ??= SaveCheck.Problem(values!);
            return problem is null ? (values, null) : (null, problem);
        }
        catch (SqliteException fault)
        {
            return (null, fault.Message);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>The backups, newest first.</summary>
    public static IEnumerable<string> Backups(string folder) => new NumberedFiles(folder, "backup").NewestFirst;

    /// <summary>The newest backup that is a whole save, with what it holds.</summary>
    public static (string Path, Dictionary<string, SaveValue> Values)? NewestSoundBackup(string folder) =>
        Backups(folder).Select(path => (path, values: Read(path))).FirstOrDefault(backup => backup.values is not null) is
        { values: { } values } found
            ? (found.path, values)
            : null;

    public static string Describe(IReadOnlyDictionary<string, SaveValue> values) =>
        string.Join(", ", Fingerprint.Select(key => $"{key} {Shown(values.GetValueOrDefault(key))}"));

    public static bool IsSameCompany(IReadOnlyDictionary<string, SaveValue> one, IReadOnlyDictionary<string, SaveValue> other) =>
        Fingerprint.All(key => Shown(one.GetValueOrDefault(key)) == Shown(other.GetValueOrDefault(key)));

    /// <summary>Whether two files hold the same keys and values.</summary>
    public static bool IsSame(IReadOnlyDictionary<string, SaveValue> one, IReadOnlyDictionary<string, SaveValue> other) =>
        one.Count == other.Count && one.All(entry => other.TryGetValue(entry.Key, out var value) && Shown(value) == Shown(entry.Value));

    private static string Shown(SaveValue value) => value.IsText ? $"'{value.Text}'" : value.Number.ToString(CultureInfo.InvariantCulture);

    private static (Dictionary<string, SaveValue>? Values, string? Problem) ReadRows(string path)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check";
        if (command.ExecuteScalar() is not "ok" and var check) return (null, $"SQLite's integrity check says {check}");

        command.CommandText = "SELECT type, name, sql FROM sqlite_schema";
        using (var schema = command.ExecuteReader())
        {
            var tables = new List<string>();
            while (schema.Read()) tables.Add($"{schema.GetString(0)} {schema.GetString(1)}: {(schema.IsDBNull(2) ? "" : schema.GetString(2))}");
            if (tables is not [var table] || table != $"table prefs: {SaveDatabase.Schema}")
                return (null, $"its tables are not the game's one: {string.Join("; ", tables)}");
        }

        command.CommandText = "SELECT typeof(key), key, typeof(value), value FROM prefs";
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, SaveValue>();
        while (rows.Read())
        {
            if (rows.GetString(0) != "text") return (null, $"a key is {rows.GetString(0)}");
            var key = rows.GetString(1);
            if (values.ContainsKey(key)) return (null, $"'{key}' is saved twice");
            switch (rows.GetString(2))
            {
                case "text": values[key] = new SaveValue(rows.GetString(3)); break;
                case "integer" when rows.GetInt64(3) is >= int.MinValue and <= int.MaxValue: values[key] = new SaveValue(rows.GetInt32(3)); break;
                default: return (null, $"'{key}' holds neither a number nor a text");
            }
        }

        return (values, null);
    }
}
