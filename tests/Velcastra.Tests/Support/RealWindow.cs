/*
 * Starts the built game on a virtual display with a test game's data folder, or checks that a
 * command exits with code 2 and one line of complaint.
 */
using Velcastra.Dev.Windowed;

namespace Velcastra.Tests.Support;

/// <summary>The built game's executable, started in a window or refused.</summary>
public static class RealWindow
{
    public static readonly string Executable = Path.Combine(AppContext.BaseDirectory, "Velcastra.Desktop.dll");

    public static WindowedProcess Open(VirtualDisplay display, TestGame game) =>
        new(display, game.Options.DataFolder, "dotnet", Executable, "--data-dir", game.Options.DataFolder);

    public static void AssertRefused(VirtualDisplay display, string reason, string[] command)
    {
        using var process = display.Start(command[0], command[1..]);
        // Read before waiting, since a process blocked on a full pipe would never exit.
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.Equal(2, process.ExitCode);
        Assert.Contains(reason, Assert.Single(complaint.TrimEnd().Split('\n')));
    }
}
