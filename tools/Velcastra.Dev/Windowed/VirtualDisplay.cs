using System.Diagnostics;

namespace Velcastra.Dev.Windowed;

/// <summary>An X server of our own, on which the game's window opens at 540 by 960, or at a size that fits this screen.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>A screen on which the game's window opens at 1080 by 1920.</summary>
    public const string Tall = "1280x2200";

    private readonly Process server;
    private Process? windowManager;

    /// <summary>A screen on which the game's window opens at 540 by 960.</summary>
    public const string Phone = "1280x1067";

    public VirtualDisplay()
        : this(Phone)
    {
    }

    private VirtualDisplay(string screen)
    {
        // Xvfb picks a free display, and prints its number once it takes connections.
        server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{screen}x24", "-nolisten", "tcp", "-noreset");
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; } = "";

    /// <summary>The sound server that the programs started from now on play through; with none, they play into nothing.</summary>
    public SoundServer? Speakers { get; set; }

    /// <summary>Variables that the programs started on it get, or lose where null, beyond the display.</summary>
    public Dictionary<string, string?> Environment { get; } = [];

    /// <summary>A display whose screen has this size, such as <see cref="Tall"/>.</summary>
    public static VirtualDisplay Sized(string screen) => new(screen);

    /// <summary>Needed for minimising. It swallows clicks that come faster than a hand's, so count those first.</summary>
    public void StartWindowManager()
    {
        if (windowManager is not null) return;
        windowManager = Start("openbox", "--sm-disable", "--startup", "echo ready");
        while (windowManager.StandardOutput.ReadLine() is not (null or "ready"))
        {
            // Anything before that is a remark about its settings.
        }
    }

    /// <summary>Starts a program on this display, cut off from the user's desktop and speakers.</summary>
    public Process Start(string program, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        start.Environment["DBUS_SESSION_BUS_ADDRESS"] = "unix:path=/nonexistent";
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("PULSE_SERVER");
        if (Speakers is { } speakers) start.Environment["XDG_RUNTIME_DIR"] = speakers.RuntimeFolder;
        else
        {
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            start.Environment.Remove("XDG_RUNTIME_DIR");
        }

        foreach (var (name, value) in Environment)
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }

    /// <summary>Whether a client on it holds the selection, such as the one that an X input method server holds while it runs.</summary>
    public bool IsOwned(string selection)
    {
        using var connection = new XConnection(this);
        return connection.IsOwned(selection);
    }

    /// <summary>An X input method server of this name that has taken its place and announced itself but answers nothing yet.</summary>
    public StartingServer AnnounceStartingServer(string server) => new(this, server);

    public string Xdotool(params IEnumerable<object> arguments)
    {
        using var tool = Start("xdotool", arguments.Select(argument => argument.ToString()!));
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : throw new InvalidOperationException($"xdotool failed: {tool.StandardError.ReadToEnd()}");
    }

    public void Dispose()
    {
        foreach (var process in new[] { windowManager, server }.OfType<Process>())
        {
            WindowedProcess.Terminate(process);
            process.Dispose();
        }
    }
}
