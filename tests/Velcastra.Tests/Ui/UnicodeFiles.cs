using System.Globalization;
using System.Text;
using Velcastra.Dev.Unicode;
using Xunit.Abstractions;

namespace Velcastra.Tests.Ui;

/// <summary>The character database's files, which ./test installs from Debian's unicode-data package.</summary>
internal static class UnicodeFiles
{
    public static string PathOf(string name)
    {
        var path = Path.Combine(CharacterTable.DefaultFolder, name);
        Assert.True(File.Exists(path), $"{path} is missing: ./test installs it with the unicode-data package.");
        return path;
    }

    /// <summary>The lines of a test file that hold a case, without their comments.</summary>
    public static IEnumerable<string> Cases(string name) =>
        File.ReadLines(PathOf(name)).Select(line => line.Split('#')[0].Trim()).Where(line => line.Length > 0);

    /// <summary>Runs every case of a test file, and fails with the first few that a check finds wrong.</summary>
    /// <param name="check">What is wrong with a case, or null.</param>
    public static void Conform(ITestOutputHelper output, string name, Func<string, string?> check)
    {
        var (passed, failures) = (0, new List<string>());
        foreach (var line in Cases(name))
        {
            if (check(line) is { } failure) failures.Add($"{line}  found {failure}");
            else passed++;
        }

        output.WriteLine($"{passed} of {passed + failures.Count} cases pass.");
        Assert.True(failures.Count == 0, $"{failures.Count} cases fail, such as:\n{string.Join('\n', failures.Take(20))}");
    }

    public static string Text(IEnumerable<string> hexCodePoints)
    {
        var text = new StringBuilder();
        foreach (var hex in hexCodePoints) text.Append(char.ConvertFromUtf32(int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture)));
        return text.ToString();
    }
}
