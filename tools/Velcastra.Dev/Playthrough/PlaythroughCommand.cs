/*
 * Wires the playthrough into the command line and judges its result. Create parses the seed and
 * makes the driver, Run lets the bot play and prints the milestones, and the exit code is 0 only
 * if the bot finished and every milestone is met.
 */
using System.CommandLine;
using Velcastra.Dev.Driving;

namespace Velcastra.Dev.Playthrough;

/// <summary><c>./dev playthrough</c>: a bot plays the whole game, and fails if it gets stuck or misses a milestone.</summary>
public static class PlaythroughCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Seeds the game's chance.", DefaultValueFactory = _ => 1 };
        var command = new Command("playthrough", "Let a bot play from the first launch to the end.") { seed };
        command.SetAction(parsed =>
        {
            using var driver = new ScratchDriver(ScratchDriver.Phone, new Assets(), parsed.GetValue(seed));
            return Run(driver, Console.Out) ? 0 : 1;
        });
        return command;
    }

    /// <summary>Plays on a driver that has never been launched.</summary>
    /// <returns>Whether everything was reached.</returns>
    public static bool Run(ScratchDriver driver, TextWriter report)
    {
        driver.UseBuiltIn("ads");
        driver.UseBuiltIn("deals");

        var hands = new Hands(driver);
        // A stuck run does not end here: the milestones are still read and printed, to show how
        // far the bot came.
        var hasFinished = TryPlay(hands, report);
        var milestones = Milestone.Read(hands).ToList();
        milestones.ForEach(report.WriteLine);

        // Measured on the driver's clock, so these are days of game time.
        var days = (driver.Clock.GetUtcNow() - ScratchDriver.Start).TotalDays;
        report.WriteLine($"{hands.Clicks} clicks in {hands.Tally.Launches} launches over {days:0} days");
        return hasFinished && milestones.All(milestone => milestone.IsMet);
    }

    /// <summary>
    /// Turns only a DriverException into a report; other exceptions pass through to the caller.
    /// </summary>
    private static bool TryPlay(Hands hands, TextWriter report)
    {
        try
        {
            new Bot(hands).Play();
            return true;
        }
        catch (DriverException stuck)
        {
            report.WriteLine($"STUCK {stuck.Message}");
            report.WriteLine($"      on the screen: {string.Join(' ', hands.Controls())}");
            return false;
        }
    }
}
