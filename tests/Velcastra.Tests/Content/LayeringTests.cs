/*
 * Holds the source folders of the game and its screens to one order, in which a folder may use its
 * own level and those below. Both tests search the C# sources as text, so the source tree must be
 * present where the tests were compiled. One looks for namespaces, the other for features reached
 * through the game's properties.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Velcastra.Game;

namespace Velcastra.Tests.Content;

public class LayeringTests
{
    /// <summary>
    /// The position is the rank: Ads (9) may use Missions (8), but not the reverse. A folder
    /// missing here ranks -1, so it is reported for using any listed folder, while using it is
    /// never reported.
    /// </summary>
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

    // The screens reach the features through the game's properties, which name no folder.
    [Fact]
    public void No_folder_of_screens_reaches_a_feature_above_it()
    {
        // The third part of the namespace is the feature, as Store in Velcastra.Game.Store. A
        // shorter namespace gives an empty name, which ranks -1 and is never reported.
        var folderOf = typeof(GameManager).GetProperties().ToDictionary(
            property => property.Name,
            property => property.PropertyType.Namespace!.Split('.').ElementAtOrDefault(2) ?? "");
        var upward =
            from folder in new DirectoryInfo(Path.Combine(Sources(), "Velcastra.Screens")).EnumerateDirectories()
            from file in folder.EnumerateFiles("*.cs", SearchOption.AllDirectories)
            from use in Regex.Matches(File.ReadAllText(file.FullName), @"\b[Gg]ame\.(\w+)")
            where folderOf.TryGetValue(use.Groups[1].Value, out var feature)
                && LowestFirst.IndexOf(feature) > LowestFirst.IndexOf(folder.Name)
            select $"{folder.Name}/{file.Name} uses {use.Value}";

        Assert.Empty(upward);
    }

    /// <summary>
    /// The compiler fills in the path at the call, so call it without an argument. Three levels up
    /// from Content is the folder that holds both tests and src.
    /// </summary>
    private static string Sources([CallerFilePath] string thisFile = "") => Path.Combine(Path.GetDirectoryName(thisFile)!, "../../../src");
}
