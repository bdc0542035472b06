/*
 * Plays the game from a script on standard input: Create declares the options, and Run hands each
 * line to one DriveScript and prints its answer until the input ends. All lines share the same
 * driver, so a command acts on the state that earlier ones left.
 */
using System.CommandLine;
using System.Globalization;
using System.Text;

namespace Velcastra.Dev.Driving;

/// <summary><c>./dev drive</c>: commands on standard input, a line of JSON for each on standard output.</summary>
internal static class DriveCommand
{
    public static Command Create()
    {
        var now = new Option<string>("--now") { Description = "Where the manual clock starts, in ISO 8601; the present by default." };
        var check = PaintingCheck.Option();
        var command = new Command("drive", "Play the game without a window, by commands on standard input.") { now, check };
        var options = new GameOptionParser(command);
        command.SetAction(parsed => Run(options.Read(parsed), StartFrom(parsed.GetValue(now)), parsed.GetValue(check)));
        return command;
    }

    /// <summary>
    /// A time without an offset is read as local time, and text that cannot be parsed stops the
    /// command before a driver exists.
    /// </summary>
    private static DateTimeOffset StartFrom(string? text) =>
        text is null ? TimeProvider.System.GetUtcNow()
        : DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var start) ? start
        : throw new StartupException($"--now takes a time such as 2026-12-24T09:00:00Z, not '{text}'.");

    private static int Run(GameOptions options, DateTimeOffset now, int paintingCheckFrames)
    {
        ConfigFile.Load(options.ConfigFile);
        // Without the byte order mark, the first answer starts directly with its JSON.
        Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

        using var driver = new Driver(options, new Assets(), now) { PaintingCheckFrames = paintingCheckFrames };
        var script = new DriveScript(driver);
        while (Console.ReadLine() is { } line)
        {
            if (!string.IsNullOrWhiteSpace(line)) Console.WriteLine(script.Answer(line));
        }

        // The script may already have ended the game. An error in any line still makes the exit
        // code 1.
        if (driver.IsRunning) driver.Quit();
        return script.HadError ? 1 : 0;
    }
}
