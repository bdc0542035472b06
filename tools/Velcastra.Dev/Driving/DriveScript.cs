using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Velcastra.Game;
using Velcastra.Ui.Input;

namespace Velcastra.Dev.Driving;

/// <summary>The driver's command language.</summary>
public sealed class DriveScript(Driver driver)
{
    private static readonly AnswerJson Json = new(new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    private readonly Dictionary<string, TimeSpan> overSince = [];
    private LaunchCheck? launch;
    private bool judgesLaunches;
    private TimeSpan? setBackAt;
    private (Dictionary<string, (double Left, double Most)> Before, double Seconds, TimeSpan At)? jump;

    public bool HadError { get; private set; }

    private GameConfig Config => field ??= ConfigFile.Load(driver.Options.ConfigFile);

    /// <returns>One line of JSON: a value, "ok" or an error.</returns>
    public string Answer(string line)
    {
        try
        {
            var answer = Run(line.TrimStart());
            return JsonSerializer.Serialize(answer, answer?.GetType() ?? typeof(string), Json);
        }
        catch (Exception fault)
        {
            HadError = true;
            if (!IsRefusal(fault) && driver.IsRunning)
            {
                // As in the window: logged, and the half-done frame is not committed.
                driver.Session.Log.LogCritical(fault, "The game stopped on an unexpected error.");
                Console.Error.WriteLine(fault);
                driver.Kill();
            }

            return JsonSerializer.Serialize(new Refusal(fault.Message), Json.Refusal);
        }
    }

    /// <summary>Carries out a command, and lets its fault through.</summary>
    public object? Run(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        ["launch"] => Ok(Launch),
        ["quit"] => Ok(driver.Quit),
        ["kill"] => Ok(driver.Kill),
        ["wait", var seconds] => Ok(() => driver.Wait(Parse<double>(seconds))),
        ["away", var seconds] => Ok(() => driver.Away(Parse<double>(seconds))),
        ["clock", var seconds] => Ok(() => ShiftClock(Parse<double>(seconds))),
        ["spoil", "backup", var kind, .. var key] => Ok(() => driver.Spoil(kind, key.FirstOrDefault(), backup: true)),
        ["spoil", var kind, .. var key] => Ok(() => driver.Spoil(kind, key.FirstOrDefault())),
        ["disk", var state] => Ok(() => driver.SetDisk(state)),
        ["config", var kind, .. var setting] => Ok(() => driver.SpoilConfig(kind, setting.FirstOrDefault() ?? "links.feedback")),
        ["set", var key, "int", var number] => Ok(() => driver.Set(key, new SaveValue(Parse<int>(number)))),
        ["set", var key, "text", ..] => Ok(() => driver.Set(key, new SaveValue(Rest(line, 3)))),
        ["get", var key] => driver.Get(key) is { } value ? value.IsText ? value.Text : value.Number : null,
        ["click", var id] => Ok(() => driver.Click(id)),
        ["click", var id, var times] => Ok(() => driver.Click(id, int.CreateSaturating(Parse<uint>(times)))),
        ["drag", var id, var dx, var dy] => Ok(() => driver.Drag(id, Parse<float>(dx), Parse<float>(dy))),
        ["type", ..] => Ok(() => driver.Type(Rest(line, 1))),
        ["key", var name] => Ok(() => driver.Press(KeyNamed(name))),
        ["text", var id] => driver.Text(id),
        ["shown", var id] => driver.Shown(id),
        ["where", var id] => Where(id),
        ["controls"] => driver.Controls(),
        ["events"] => driver.TakeEvents(),
        ["check"] => Ok(Check),
        ["draw"] => Ok(() => Soundness.CheckDrawing(driver)),
        ["shot", _, ..] => Ok(() => driver.Shot(Rest(line, 1))),
        _ => throw new DriverException($"not a command: {line}"),
    };

    // The folder is judged before the launch, since the launch changes it, and the save as it was loaded, before the game starts on
    // it: a launch may start an unfinished tutorial over, or pay what came due while the game was closed.
    private void Launch()
    {
        var judged = LaunchCheck.Judge(driver);
        void Loaded(GameManager _) => judged.Loaded = new Dictionary<string, SaveValue>(driver.Session.Save.Values);
        driver.Launching += Loaded;
        try
        {
            driver.Launch();
        }
        finally
        {
            driver.Launching -= Loaded;
        }

        (launch, judgesLaunches, setBackAt, jump) = (judged, true, null, null);
        overSince.Clear();
    }

    private void ShiftClock(double seconds)
    {
        var before = driver.IsRunning ? Countdowns.Read(driver, Config) : null;
        driver.ShiftClock(seconds);

        // A clock set forward so soon after it was set back may find the countdowns not settled yet.
        var now = driver.IsRunning ? driver.Game.Scheduler.Now : (TimeSpan?)null;
        var settled = now - setBackAt is not { } since || since > Countdowns.Settling;
        if (seconds < 0) setBackAt = now;
        jump = before is null || !settled ? null : (before, seconds, now!.Value);
    }

    private void Check()
    {
        // A launch and a jump of the clock are each judged once, whatever the judgement, so that a fault is told of only once.
        var (launched, jumped) = (launch, jump);
        (launch, jump) = (null, null);

        Soundness.CheckState(driver, checksOrigin: !judgesLaunches);
        launched?.Verify(driver, driver.DiskState == "fine");

        var (countdowns, now) = (Countdowns.Read(driver, Config), driver.Game.Scheduler.Now);
        Countdowns.Check(countdowns, overSince, now);
        if (jumped is var (before, seconds, at)) Countdowns.CheckCaughtUp(before, countdowns, seconds, (now - at).TotalSeconds);
    }

    private static bool IsRefusal(Exception fault) =>
        fault is DriverException or PaintingMismatchException or StartupException or SqliteException
        || (DataFolder.IsDiskFault(fault) && fault is not FileNotFoundException);

    private static string Ok(Action command)
    {
        command();
        return "ok";
    }

    private static T Parse<T>(string text)
        where T : IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new DriverException($"'{text}' is not a fitting number");

    private static Key KeyNamed(string name) => name.All(char.IsAsciiLetter) && Enum.TryParse<Key>(name, ignoreCase: true, out var key)
        ? key
        : throw new DriverException($"the keys are {string.Join(", ", Enum.GetNames<Key>())}");

    /// <summary>The line after its first words and one blank, spaces and all.</summary>
    private static string Rest(string line, int words) => line.Split(' ', words + 1).ElementAtOrDefault(words) ?? "";

    private int[] Where(string id)
    {
        var bounds = driver.Where(id);
        return [.. new[] { bounds.Left, bounds.Top, bounds.Width, bounds.Height }.Select(pixels => (int)MathF.Round(pixels))];
    }
}

internal sealed record Refusal([property: JsonPropertyName("error")] string Error);

/// <summary>Every kind of answer a command gives.</summary>
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(int[]))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(Refusal))]
internal sealed partial class AnswerJson : JsonSerializerContext;
