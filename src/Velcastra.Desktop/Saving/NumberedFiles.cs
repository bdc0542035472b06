namespace Velcastra.Desktop.Saving;

/// <summary>A series such as save.backup-1.db, save.backup-2.db. Numbers keep their order when the clock is changed.</summary>
public sealed class NumberedFiles(DataFolder folder, string kind)
{
    private readonly string stem = $"save.{kind}-";

    public IEnumerable<string> NewestFirst => Numbers().OrderDescending().Select(PathOf);

    public string Next => PathOf(Numbers().DefaultIfEmpty().Max() + 1);

    /// <summary>Copies a database that is not open, with the commits still in its write-ahead log.</summary>
    public static void CopyWithLog(string from, string to)
    {
        File.WriteAllBytes(to, File.ReadAllBytes(from));
        if (File.Exists(from + "-wal")) File.WriteAllBytes(to + "-wal", File.ReadAllBytes(from + "-wal"));
    }

    private string PathOf(int number) => folder.PathOf($"{stem}{number}.db");

    private IEnumerable<int> Numbers() => Directory.EnumerateFiles(folder.Location, stem + "*.db")
        .Select(path => int.TryParse(Path.GetFileNameWithoutExtension(path)[stem.Length..], out var number) ? number : 0)
        .Where(number => number > 0);
}
