using Velcastra.Desktop.Services;
using Velcastra.Game.Platform.Advertising;
using Velcastra.Game.Progression;

namespace Velcastra.Tests.Support;

/// <summary>What the tests of many areas read from a game, or do to it.</summary>
internal static class Shortcuts
{
    /// <summary>The saved number of a key; 0 if there is none.</summary>
    public static int Number(this TestGame game, string key) => game.Save[new IntKey(key)];

    /// <summary>The saved numbers of several keys; null where there is none.</summary>
    public static int?[] Numbers(this TestGame game, params string[] keys) => [.. keys.Select(key => game.Get(key)?.Number)];

    /// <summary>The saved texts of several keys, with a blank between them.</summary>
    public static string Saved(this TestGame game, params string[] keys) => string.Join(' ', keys.Select(key => game.Get(key)?.Text));

    /// <summary>Where a file of the data folder lies.</summary>
    public static string PathOf(this TestGame game, string fileName) => Path.Combine(game.Options.DataFolder, fileName);

    public static string Log(this TestGame game) => File.ReadAllText(game.PathOf(FileLog.FileName));

    public static void RiseTo(this TestGame game, int level)
    {
        game.Save[CoreKeys.LevelProgress] = LevelTable.Threshold(level);
        game.Game.Levels.Check();
    }

    /// <summary>Clicks a video offer and sits through the video.</summary>
    public static void Watch(this TestGame game, string button)
    {
        game.Click(button);
        game.Wait(AdDisplay.VideoSeconds + 0.1);
    }
}
