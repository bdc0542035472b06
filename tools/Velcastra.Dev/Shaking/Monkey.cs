using System.Text.RegularExpressions;
using Velcastra.Dev.Driving;
using Velcastra.Ui.Input;

namespace Velcastra.Dev.Shaking;

/// <summary>Thinks up the next thing to do to the game, as a command of <c>./dev drive</c>.</summary>
internal sealed partial class Monkey(Driver game, Random random)
{
    private const double Day = 24 * 3600;

    private static readonly string[] OddTexts =
    [
        "Nimbus", "x", " ", "  edges  ", "-5", "{0} {1", "%s%n", "'; DROP TABLE prefs; --", "../../up", "<b>\"bold\"</b>", "a\tb", "a\0b",
        "ÄßİıΣς", "Телефон", "携帯電話株式会社", "هاتف\u202E", "e\u0301\u0301\u0301", "\u200B", "\u2028", "👩‍👩‍👧‍👦🇯🇵", "\U0010FFFF",
        new('W', 300),
    ];

    private static readonly Key[] EditingKeys = [.. Enum.GetValues<Key>().Where(key => key != Key.Escape)];

    private string lastClicked = "";

    /// <summary>Every id that was clicked, without its row.</summary>
    public HashSet<string> Clicked { get; } = [];

    [GeneratedRegex(@"\.(\w*([cC]lose|Ok|No|Yes)|ok|no|done|next|skip|launch|claim|thanks|product)$")]
    private static partial Regex WayOut { get; }

    public string AnyAction() => !game.IsRunning ? WhileClosed() : random.Next(1000) switch
    {
        < 1 => "quit",
        < 2 => "kill",
        < 5 => Away(),
        < 8 => ClockJump(),
        < 9 => $"wait {random.Magnitude(10, 400)}",
        < 12 => "key Escape",
        < 60 => Wait(),
        < 75 => Drag(),
        < 300 when game.Stage.Keyboard.Focused is not null => Typing(),
        _ => Click(game.Controls()),
    };

    /// <summary>What a player who wants the main screen back would try. Quitting is no way back.</summary>
    public string StepHome()
    {
        if (!game.IsRunning) return "launch";
        if (random.Next(8) == 0) return "wait 2";
        if (game.Stage.Keyboard.Focused is not null && random.Next(3) == 0) return random.Pick(["type Nimbus", "key Backspace"]);

        var controls = game.Controls().FindAll(id => id != "quit.yes");
        return Click(random.Next(4) > 0 && controls.FindAll(WayOut.IsMatch) is [_, ..] waysOut ? waysOut : controls);
    }

    private static string Family(string id) => id.TrimEnd("0123456789.".ToCharArray());

    private string WhileClosed() => random.Next(9) switch
    {
        0 => Away(),
        1 => ClockJump(),
        2 when game.DiskState == "fine" => Spoil(),
        3 when MountedDisk.CanMount => $"disk {random.Pick<string>(game.DiskState == "fine" ? ["full", "read-only"] : ["fine"])}",
        4 => $"config {random.Pick(Driver.ConfigSpoils)} {random.Pick(HalvedSettings)}",
        _ => "launch",
    };

    // Some keys of each kind that the rules keep positive: an amount, the player's level and a list's, prestiges and hires.
    private static readonly string[] KeptPositive =
    [
        "gamescore", "tatalreput", "earnedvalue", "gamelevel", "territoriesLevel0", "operationsLevel1", "reputationLevel0",
        "prestigelevel", "InternClick", "totalbongs",
    ];

    // Keys of whole numbers, and a flag that a text would turn off.
    private static readonly string[] Counted = ["gamelevel", "prestigelevel", "totalspins", "didtutorialfinish", "InternClick"];

    private static readonly string[] HalvedSettings = ["links.feedback", "worldClock.host"];

    private string Spoil()
    {
        var kind = random.Pick(Driver.Spoils);
        var hasBackup = SaveJudge.Backups(game.Options.DataFolder).Any();
        var backup = kind is not ("fresh" or "folder") && (kind == "huge-number" || random.Next(4) == 0) && hasBackup ? "backup " : "";
        if (kind == "huge-number" && backup == "") return "launch";
        if (backup == "" && kind is not ("fresh" or "missing" or "folder") && !File.Exists(Path.Combine(game.Options.DataFolder, "save.db")))
            return "launch";

        var key = kind switch
        {
            "negative" => $" {random.Pick(KeptPositive)}",
            "text-number" => $" {random.Pick(Counted)}",
            _ => "",
        };
        return $"spoil {backup}{kind}{key}";
    }

    private string Wait() => $"wait {random.Magnitude(0.02, 8)}";

    private string Away() => $"away {random.Magnitude(0.1, 60 * Day)}";

    private string ClockJump() => $"clock {random.Pick([-1, 1]) * random.Magnitude(1, 400 * Day)}";

    private string Typing() => random.Next(2) == 0 ? $"type {random.Pick(OddTexts)}" : $"key {random.Pick(EditingKeys)}";

    private string Drag() => game.Controls() is [_, ..] controls ? $"drag {random.Pick(controls)} {Distance()} {Distance()}" : Wait();

    private double Distance() => random.Pick([-1, 1]) * random.Magnitude(1, 3000);

    // Runs of clicks on one control get through a wizard and up a row's levels; a list of thirty rows counts as one choice.
    private string Click(List<string> controls)
    {
        if (controls.Count == 0) return Wait();
        if (random.Next(2) == 0 || !controls.Contains(lastClicked))
            lastClicked = random.Pick([.. random.Pick([.. controls.GroupBy(Family)])]);

        Clicked.Add(Family(lastClicked));
        return $"click {lastClicked}";
    }
}
