namespace Velcastra.Desktop.Saving;

/// <summary>A series such as save.backup-1.db, save.backup-2.db. Numbers keep their order when the clock is changed.</summary>
public sealed class NumberedFiles(DataFolder folder, string kind)
{
    private readonly string stem = $"save.{kind}-";

    public IEnumerable<string> NewestFirst => Numbers().OrderDescending().Select(PathOf);

    public string Next => PathOf(Numbers().DefaultIfEmpty().Max() + 1);

    private string PathOf(int number) => folder.PathOf($"{stem}{number}.db");

    private IEnumerable<int> Numbers() => Directory.EnumerateFiles(folder.Location, stem + "*.db")
        .Select(path => int.TryParse(Path.GetFileNameWithoutExtension(path)[stem.Length..], out var number) ? number : 0)
        .Where(number => number > 0);
}
