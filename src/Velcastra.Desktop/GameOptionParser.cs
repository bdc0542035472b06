/*
 * Declares the command-line options that start the game and turns a parse result into GameOptions.
 * The constructor adds the options to a command, and Read later looks the values up by those same
 * option objects, so its parse result must come from that command. Custom parsers go through
 * Parse, which reports a null from its reading function as a parse error. Read fills in defaults
 * for what was left out, except the settings file, which stays null.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Velcastra.Desktop;

/// <summary>The options that the game and the development tools share.</summary>
public sealed class GameOptionParser
{
    public static readonly ScreenSize DefaultScreen = new(1080, 1920);

    private const int SmallestSide = 200;
    private const int LargestSide = 8192;

    private readonly Option<string> dataFolder = new("--data-dir") { Description = "Where the save, its backups and the log are kept." };
    private readonly Option<string> config = new("--config") { Description = "A JSON file of settings to lay over the built-in ones." };
    private readonly Option<bool> testMode = new("--test-mode") { Description = "Show the test tools and shorten the long waits." };
    private readonly Option<ScreenSize?> screen = ScreenOption();

    /// <summary>
    /// Nullable so that Read can tell a missing seed from a given one: "--seed 0" keeps 0, and only
    /// an absent seed is drawn from a new Guid.
    /// </summary>
    private readonly Option<int?> seed = new("--seed")
    {
        Description = "Seed the random numbers, so that a run can be repeated.",
        CustomParser = result => Parse(result, WholeNumber, "a whole number"),
    };

    private readonly Option<StoreVariant?> variant = new("--variant")
    {
        Description = "The store variant; android by default.",
        HelpName = "ios|android|amazon|samsung",
        CustomParser = result => Parse(result, VariantFrom, "ios, android, amazon or samsung"),
    };

    private readonly Option<int?> memory = new("--memory-mb")
    {
        Description = "The device's memory; this machine's by default.",
        CustomParser = result => Parse(result, text => Number(text, 1, int.MaxValue), "a positive number"),
    };

    public GameOptionParser(Command command)
    {
        foreach (var option in new Option[] { dataFolder, config, screen, variant, memory, testMode, seed }) command.Options.Add(option);
    }

    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "velcastra");

    /// <summary>
    /// Shifting by 20 bits turns bytes into mebibytes, so 8 GiB gives 8192; a result too large for
    /// an int stops at int.MaxValue instead of wrapping.
    /// </summary>
    private static int MachineMemoryMb => int.CreateSaturating(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public static Option<ScreenSize?> ScreenOption() => new("--screen")
    {
        Description = "The device screen as WxH; 1080x1920 by default.",
        CustomParser = result => Parse(result, ScreenFrom, $"WxH, each from {SmallestSide} to {LargestSide}"),
    };

    public GameOptions Read(ParseResult parsed) => new(
        parsed.GetValue(dataFolder) ?? DefaultDataFolder,
        parsed.GetValue(config),
        new Device(
            parsed.GetValue(screen) ?? DefaultScreen,
            parsed.GetValue(variant) ?? StoreVariant.Android,
            parsed.GetValue(memory) ?? MachineMemoryMb,
            parsed.GetValue(testMode)),
        parsed.GetValue(seed) ?? Guid.NewGuid().GetHashCode());

    /// <summary>
    /// The struct constraint makes T? a Nullable&lt;T&gt;, which leaves null free to mean "not
    /// readable". The cast below holds only for an argument that belongs to an option.
    /// </summary>
    private static T? Parse<T>(ArgumentResult result, Func<string, T?> read, string expected)
        where T : struct
    {
        var text = result.Tokens[0].Value;
        var value = read(text);
        if (value is null) result.AddError($"{((OptionResult)result.Parent!).Option.Name} takes {expected}, not '{text}'.");
        return value;
    }

    /// <summary>
    /// "1080x1920" gives two numbers and so a size. "1080" and "1x2x3" have the wrong count, and in
    /// "100x1920" the first side is null, which { } does not match.
    /// </summary>
    private static ScreenSize? ScreenFrom(string text) =>
        text.Split('x').Select(side => Number(side, SmallestSide, LargestSide)).ToArray() is [{ } width, { } height]
            ? new(width, height)
            : null;

    /// <summary>
    /// Enum.TryParse also takes numbers and comma-separated lists, so anything but letters is
    /// turned away first.
    /// </summary>
    private static StoreVariant? VariantFrom(string text) =>
        text.All(char.IsAsciiLetter) && Enum.TryParse<StoreVariant>(text, ignoreCase: true, out var parsed) ? parsed : null;

    private static int? WholeNumber(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// Digits only: a sign, a space or a value beyond int gives null, as does a number outside the
    /// inclusive bounds.
    /// </summary>
    private static int? Number(string text, int least, int most) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : null;
}
