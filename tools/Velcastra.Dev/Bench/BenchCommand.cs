using System.CommandLine;
using Velcastra.Dev.Windowed;

namespace Velcastra.Dev.Bench;

/// <summary><c>./dev bench</c>: measures the published game in a real window, and fails if a figure misses its limit.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var game = new Option<string>("--game") { Description = "The published executable; ./dev passes it.", Required = true };
        var command = new Command("bench", "Measure the published game beside a blank window.") { game };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(game)));
        return command;
    }

    private static int Run(string executable)
    {
        using var display = new VirtualDisplay();
        var assets = new Assets();
        var missed = 0;
        foreach (var figure in new ProcessFigures(display, executable, assets).Measure().Concat(new FrameFigures(display, assets).Measure()))
        {
            Console.WriteLine(figure);
            if (!figure.IsMet) missed++;
        }

        return missed == 0 ? 0 : 1;
    }
}
