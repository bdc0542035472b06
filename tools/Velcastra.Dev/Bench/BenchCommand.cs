/*
 * Runs the chosen parts in order, prints each figure as it arrives, and turns misses and faults
 * into one exit code. Measure picks what a part runs, and Run's loop draws the figures from it one
 * by one. Medians and Closing are iterators, so their work happens inside that loop, and a part's
 * display has to stay open until its last figure is drawn.
 */
using System.CommandLine;
using SkiaSharp;
using Velcastra.Dev.Driving;
using Velcastra.Dev.Windowed;

namespace Velcastra.Dev.Bench;

/// <summary><c>./dev bench</c>: measures the published game in a real window, and fails if a figure misses its limit.</summary>
internal static class BenchCommand
{
    /// <summary>
    /// Odd, so that one run stands in the middle: 3 / 2 is index 1 of the three sorted values.
    /// </summary>
    private const int FrameRuns = 3;

    /// <summary>
    /// Also the default order. Measure has no arm for "tall": it falls to the last one, as would a
    /// name added here without an arm.
    /// </summary>
    private static readonly string[] Parts = ["process", "screens", "player", "frames", "tall", "day", "sound"];

    public static Command Create()
    {
        var game = new Option<string>("--game") { Description = "The published executable; ./dev passes it.", Required = true };
        var only = new Option<string[]>("--only") { Description = $"Measures only these parts: {string.Join(", ", Parts)}." };
        only.AcceptOnlyFromAmong(Parts);
        only.AllowMultipleArgumentsPerToken = true;
        var command = new Command("bench", "Measure the published game beside a blank window.") { game, only };
        // The option left out, or given empty, measures every part.
        command.SetAction(parsed => Run(parsed.GetRequiredValue(game), parsed.GetValue(only) is [_, ..] chosen ? chosen : Parts));
        return command;
    }

    private static int Run(string executable, string[] parts)
    {
        var assets = new Assets();
        var missed = 0;
        foreach (var part in parts)
        {
            try
            {
                foreach (var figure in Measure(part, executable, assets))
                {
                    Console.WriteLine(figure);
                    // A miss doesn't stop the bench; it only makes the exit code 1.
                    if (!figure.IsMet) missed++;
                }
            }
            catch (Exception fault) when (fault is DriverException or InvalidOperationException or IOException)
            {
                // Caught here, a part that stops halfway still closes its display, and the parts after it are measured.
                Console.WriteLine($"FAIL {part}: {fault}");
                missed++;
            }
        }

        return missed == 0 ? 0 : 1;
    }

    private static IEnumerable<Figure> Measure(string part, string executable, Assets assets)
    {
        if (part == "day") return new DayFigures(assets).Measure();
        if (part == "sound") return SoundFigures.Measure();
        if (part == "player")
        {
            return new PlayerFigures(executable, assets, VirtualDisplay.Phone, new SKSizeI(540, 960)).Measure()
                .Concat(new PlayerFigures(executable, assets, VirtualDisplay.Tall, new SKSizeI(1080, 1920)).Measure());
        }

        // Opened only now, as the parts above return without using it.
        var display = VirtualDisplay.Sized(part == "tall" ? VirtualDisplay.Tall : VirtualDisplay.Phone);
        var figures = part switch
        {
            "process" => new ProcessFigures(display, executable, assets).Measure(),
            "screens" => new ProcessFigures(display, executable, assets).MeasureScreens(),
            "frames" => Medians(() => new FrameFigures(display, assets, "540x960", budget: 8, wheelBudget: 5).Measure()),
            _ => Medians(() => new FrameFigures(display, assets, "1080x1920", budget: 16, wheelBudget: 10).Measure()),
        };
        // A using here would close the display on return, before Medians had timed a frame.
        return Closing(figures, display);
    }

    /// <summary>Each figure's median run, as the machine's speed varies from one to the next; its remark is that run's.</summary>
    private static IEnumerable<Figure> Medians(Func<IEnumerable<Figure>> measure)
    {
        // ToList plays each run to its end before the next begins, so nothing is printed until all
        // three are over.
        var runs = Enumerable.Range(0, FrameRuns).Select(_ => measure().ToList()).ToList();
        // Runs are matched by position, so each must yield the same figures in the same order.
        // Values of 7, 9 and 8 give the figure of 8.
        for (var index = 0; index < runs[0].Count; index++)
            yield return runs.Select(run => run[index]).OrderBy(figure => figure.Value).ElementAt(FrameRuns / 2);
    }

    private static IEnumerable<Figure> Closing(IEnumerable<Figure> figures, IDisposable display)
    {
        // Disposed once the last figure is drawn, or when measuring throws.
        using (display)
        {
            foreach (var figure in figures) yield return figure;
        }
    }
}
