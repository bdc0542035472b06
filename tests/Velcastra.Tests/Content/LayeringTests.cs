using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Velcastra.Tests.Content;

public class LayeringTests
{
    private static readonly List<string> LowestFirst =
    [
        "Platform", "Audio", "Core", "Upgrades", "Onboarding", "Designer", "Office", "Progression", "Missions", "Ads", "Store", "Services",
        "Startup",
    ];

    [Theory]
    [InlineData("Velcastra.Game")]
    [InlineData("Velcastra.Screens")]
    public void No_folder_uses_one_above_it(string project)
    {
        var upward =
            from folder in new DirectoryInfo(Path.Combine(Sources(), project)).EnumerateDirectories()
            from file in folder.EnumerateFiles("*.cs", SearchOption.AllDirectories)
            from use in Regex.Matches(File.ReadAllText(file.FullName), @"Velcastra\.(?:Game|Screens)\.(\w+)")
            where LowestFirst.IndexOf(use.Groups[1].Value) > LowestFirst.IndexOf(folder.Name)
            select $"{folder.Name}/{file.Name} uses {use.Value}";

        Assert.Empty(upward);
    }

    private static string Sources([CallerFilePath] string thisFile = "") => Path.Combine(Path.GetDirectoryName(thisFile)!, "../../../src");
}
