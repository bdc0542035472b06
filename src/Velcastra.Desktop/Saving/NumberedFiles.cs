using System.Globalization;
using System.Numerics;

namespace Velcastra.Desktop.Saving;

/// <summary>
/// A series such as save.backup-1.db, save.backup-2.db. Numbers keep their order when the clock is changed, and may be as large as a
/// file's name can hold.
/// </summary>
public sealed class NumberedFiles(string folder, string kind)
{
    // The longest name that the common file systems take, in bytes.
    private const int LongestName = 255;

    private readonly string stem = $"save.{kind}-";

    public IEnumerable<string> NewestFirst => Numbered().OrderByDescending(file => file.Number).Select(file => file.Path);

    /// <summary>The path after the newest. If its name would be too long, the series is first numbered anew from 1, in its order.</summary>
    public string Next()
    {
        var next = Numbered().Select(file => file.Number).DefaultIfEmpty().Max() + 1;
        if (NameOf(next).Length <= LongestName) return Path.Combine(folder, NameOf(next));

        // In rising order each file takes a number no larger than its own, which no file that comes after it has: a kill midway
        // leaves the order as it was.
        var renumbered = 0;
        foreach (var file in Numbered().OrderBy(file => file.Number).ToList())
        {
            var name = Path.Combine(folder, NameOf(++renumbered));
            if (name != file.Path) Move(file.Path, name);
        }

        return Path.Combine(folder, NameOf(renumbered + 1));
    }

    private string NameOf(BigInteger number) => $"{stem}{number.ToString(CultureInfo.InvariantCulture)}.db";

    // Whatever has such a name, a folder too, so that no name is given out twice.
    private IEnumerable<(string Path, BigInteger Number)> Numbered() => Directory.EnumerateFileSystemEntries(folder, stem + "*.db")
        .Select(path => (path, text: Path.GetFileNameWithoutExtension(path)[stem.Length..]))
        .Select(file => (file.path, number: BigInteger.TryParse(file.text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0))
        .Where(file => file.number > 0);

    private static void Move(string from, string to)
    {
        if (Directory.Exists(from) && !File.Exists(from)) Directory.Move(from, to);
        else File.Move(from, to);

        foreach (var (side, sideTo) in SaveDatabase.SideFiles(from).Zip(SaveDatabase.SideFiles(to)))
        {
            if (File.Exists(side)) File.Move(side, sideTo);
        }
    }
}
