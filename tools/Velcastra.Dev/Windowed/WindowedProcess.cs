using System.Diagnostics;
using SkiaSharp;
using Velcastra.Desktop.Services;
using Velcastra.Desktop.Windowing;

namespace Velcastra.Dev.Windowed;

/// <summary>The game, or the blank window, as a process of its own on a <see cref="VirtualDisplay"/>.</summary>
public sealed class WindowedProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // X's buttons for the wheel's notches.
    private const int WheelUp = 4;
    private const int WheelDown = 5;

    private readonly VirtualDisplay display;
    private readonly Process process;
    private readonly string log;

    /// <summary>Returns when the first frame is on the screen.</summary>
    public WindowedProcess(VirtualDisplay display, string dataFolder, string program, params IEnumerable<string> arguments)
    {
        log = Path.Combine(dataFolder, FileLog.FileName);
        File.Delete(log);

        var started = Stopwatch.GetTimestamp();
        (this.display, process) = (display, display.Start(program, arguments));
        WaitUntil(() => process.HasExited || HasLogged(DesktopGame.FirstFrameLine));
        TimeToFirstFrame = Stopwatch.GetElapsedTime(started);
        EnsureRunning(process);
    }

    public TimeSpan TimeToFirstFrame { get; }

    public double PeakMegabytes => Refreshed.PeakWorkingSet64 / 1048576.0;

    private Process Refreshed
    {
        get
        {
            process.Refresh();
            return process;
        }
    }

    public int Id => process.Id;

    private string Window => field ??= display.Xdotool("search", "--sync", "--onlyvisible", "--pid", process.Id);

    /// <summary>The window's pixels to a pixel of the default device screen, which it shows whole.</summary>
    private float Scale => field > 0 ? field : field = WindowWidth() / (float)GameOptionParser.DefaultScreen.Width;

    /// <summary>Another process can only be watched; there is no event to wait on.</summary>
    public static void WaitUntil(Func<bool> condition, string failure = "The window did not get there.")
    {
        var started = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(started) > Patience) throw new TimeoutException(failure);
            Thread.Sleep(1);
        }
    }

    public static void EnsureRunning(Process process)
    {
        if (process.HasExited) throw new InvalidOperationException($"The process ended by itself: {process.StandardError.ReadToEnd()}");
    }

    public static void Terminate(Process process)
    {
        Signal(process, "TERM");
        if (!process.WaitForExit(Patience)) process.Kill();
    }

    /// <summary>Holds it still, as a long frame would, so that what the X server sends it waits, until <see cref="Resume"/>.</summary>
    public void Pause() => Signal(process, "STOP");

    public void Resume() => Signal(process, "CONT");

    /// <summary>Clicks with no time between press and release, at a place on the default device screen.</summary>
    public void Click(SKRect control, int times = 1, int millisecondsApart = 0) =>
        display.Xdotool(Clicks(control, times, millisecondsApart));

    /// <summary>Kills it in the middle of a run of clicks.</summary>
    public void KillWhileClicking(SKRect control, int times, int millisecondsApart, TimeSpan after)
    {
        using var clicking = display.Start("xdotool", Clicks(control, times, millisecondsApart).Select(word => $"{word}"));
        Thread.Sleep(after);
        EnsureRunning(process);
        process.Kill();
        clicking.WaitForExit();
    }

    /// <summary>Puts the pointer on a control, at a place on the default device screen.</summary>
    public void Point(SKRect control) => display.Xdotool(["mousemove", "--sync", "--window", Window, .. Inside(control)]);

    /// <summary>Turns the wheel over a control, a notch at a time, down so many notches and back up as many.</summary>
    public void Scroll(SKRect control, int notches) => display.Xdotool(
        ["mousemove", "--window", Window, .. Inside(control), "click", "--repeat", notches, "--delay", 17, WheelDown,
            "click", "--repeat", notches, "--delay", 17, WheelUp]);

    /// <summary>Types into the window that has the focus, at a typist's pace.</summary>
    public void Type(string text) => display.Xdotool("type", "--delay", 60, text);

    /// <summary>Stops it dead, as a power cut or the task manager would.</summary>
    /// <returns>The moment of the kill.</returns>
    public DateTimeOffset Kill()
    {
        EnsureRunning(process);
        var moment = TimeProvider.System.GetUtcNow();
        process.Kill();
        process.WaitForExit();
        return moment;
    }

    public void Minimise() => display.Xdotool("windowminimize", "--sync", Window);

    /// <summary>Brings a minimised window back, as a click on its place in a task bar would.</summary>
    public void Restore() => display.Xdotool("windowactivate", "--sync", Window);

    /// <summary>Whether the window is shown and has the keyboard's focus.</summary>
    public bool IsInFront => display.Xdotool("getactivewindow") == Window;

    public bool HasExited => process.HasExited;

    /// <summary>Whether its log has a line that says this.</summary>
    public bool HasLogged(string line) => File.Exists(log) && File.ReadAllText(log).Contains(line);

    /// <summary>For a failed test: its log's last lines, and if it stopped, its exit status and what it said on standard error.</summary>
    public string Ending()
    {
        const int SignalBase = 128;
        var lines = string.Join('\n', File.Exists(log) ? File.ReadLines(log).TakeLast(6) : []);
        if (!process.HasExited) return $"It is still running. The log's last lines:\n{lines}";
        var status = process.ExitCode > SignalBase ? $"signal {process.ExitCode - SignalBase}" : $"exit code {process.ExitCode}";
        return $"It ended with {status}.\nStandard error:\n{process.StandardError.ReadToEnd().Trim()}\nThe log's last lines:\n{lines}";
    }

    /// <summary>What the window manager's close button does, which openbox also does on Alt+F4.</summary>
    public void PressClose() => display.Xdotool("windowactivate", "--sync", Window, "key", "--clearmodifiers", "alt+F4");

    /// <summary>The processor time that it has taken so far.</summary>
    public TimeSpan ProcessorTime => Refreshed.TotalProcessorTime;

    /// <summary>Sends SIGTERM.</summary>
    /// <returns>The exit code.</returns>
    public int Quit()
    {
        Terminate(process);
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    /// <summary>Sends it a signal by its name, such as STOP or CONT.</summary>
    public static void Signal(Process process, string name)
    {
        using var signal = Process.Start("sh", ["-c", $"kill -{name} \"$0\" 2>/dev/null", process.Id.ToString()])!;
        signal.WaitForExit();
    }

    private object[] Clicks(SKRect control, int times, int millisecondsApart) =>
        ["mousemove", "--window", Window, .. Inside(control), "click", "--repeat", times, "--delay", millisecondsApart, 1];

    private object[] Inside(SKRect control) => [(int)(control.MidX * Scale), (int)(control.MidY * Scale)];

    private int WindowWidth() =>
        int.Parse(display.Xdotool("getwindowgeometry", "--shell", Window).Split('\n').Single(line => line.StartsWith("WIDTH="))[6..]);
}
