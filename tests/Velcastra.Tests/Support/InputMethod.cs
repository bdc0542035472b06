using System.Diagnostics;
using Velcastra.Dev.Windowed;

namespace Velcastra.Tests.Support;

/// <summary>
/// A display with a window manager, a session bus and an input method that serves it over XIM, as a player's desktop starts them,
/// for a user of its own: its settings and caches are in a folder of their own.
/// </summary>
public abstract class InputMethod : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("velcastra-input-");
    private readonly List<Process> daemons = [];
    private readonly string server;
    private Process? daemon;

    protected InputMethod(string server)
    {
        this.server = server;
        Display.StartWindowManager();
        // The runtime folder must be the user's alone, as a new temporary folder is.
        foreach (var (name, folder) in new[] { ("HOME", ""), ("XDG_RUNTIME_DIR", ""), ("XDG_CONFIG_HOME", "config"), ("XDG_CACHE_HOME", "cache") })
            Display.Environment[name] = Directory.CreateDirectory(Path.Combine(home.FullName, folder)).FullName;

        var bus = Display.Start("dbus-daemon", "--session", "--nofork", "--print-address=1");
        Display.Environment["DBUS_SESSION_BUS_ADDRESS"] = bus.StandardOutput.ReadLine();
        Keep(bus, saysMore: false);
        Display.Environment["XMODIFIERS"] = "@im=" + server;
    }

    public VirtualDisplay Display { get; } = new();

    /// <summary>The name that the server takes its place by, and that the desktop names it by.</summary>
    public string Server => server;

    private string Selection => "@server=" + server;

    /// <summary>Starts the server, if it is not running, and returns once it takes windows: a window that opens before then types without it.</summary>
    public void Start()
    {
        if (daemon is not null) return;
        daemon = StartServer();
        daemon.BeginErrorReadLine();
        daemon.BeginOutputReadLine();
        WindowedProcess.WaitUntil(() => Display.IsOwned(Selection), $"No XIM server {server} came up.");
    }

    /// <summary>Ends the server as a crash would, and returns once it is gone from the screen.</summary>
    public void Stop()
    {
        if (daemon is null) return;
        daemon.Kill();
        daemon.WaitForExit();
        daemon.Dispose();
        daemon = null;
        WindowedProcess.WaitUntil(() => !Display.IsOwned(Selection), $"The XIM server {server} outlived its process.");
    }

    /// <summary>Holds the server still, as a busy machine may, so that it answers what it is handed meanwhile all at once, until <see cref="Resume"/>.</summary>
    public void Pause() => WindowedProcess.Signal(daemon!, "STOP");

    public void Resume() => WindowedProcess.Signal(daemon!, "CONT");

    protected string ConfigFolder => Display.Environment["XDG_CONFIG_HOME"]!;

    /// <summary>Makes this method the one that the focused window types with, and returns once the input method says so.</summary>
    public void Choose(string method) => WindowedProcess.WaitUntil(
        () =>
        {
            Switch(method);
            Thread.Sleep(50);
            return Current() == method;
        },
        $"The input method did not switch to {method}.");

    public void Dispose()
    {
        // The daemons' helpers end with the bus or with the display.
        foreach (var started in Enumerable.Reverse(daemons).Prepend(daemon).OfType<Process>())
        {
            WindowedProcess.Terminate(started);
            started.Dispose();
        }

        Display.Dispose();
        home.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected abstract Process StartServer();

    protected abstract void Switch(string method);

    protected abstract string Current();

    /// <summary>Runs it as a child of the tests, and throws away what it says, which would otherwise fill a pipe and stop it.</summary>
    private void Keep(Process started, bool saysMore)
    {
        started.BeginErrorReadLine();
        if (saysMore) started.BeginOutputReadLine();
        daemons.Add(started);
    }

    protected string Run(string program, params string[] arguments)
    {
        using var tool = Display.Start(program, arguments);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }
}

/// <summary>IBus with its XIM server, as most desktops start it.</summary>
public sealed class Ibus : InputMethod
{
    public Ibus()
        : base("ibus") =>
        Start();

    protected override Process StartServer() => Display.Start("ibus-daemon", "--xim", "--panel", "disable", "--emoji-extension", "disable");

    // Setting an engine answers before it is in place, and its exit status says nothing.
    protected override void Switch(string method) => Run("ibus", "engine", method);

    protected override string Current() => Run("ibus", "engine");
}

/// <summary>Fcitx 5, with a group of the methods that the tests type with.</summary>
public sealed class Fcitx : InputMethod
{
    public Fcitx()
        : base("fcitx")
    {
        var settings = Directory.CreateDirectory(Path.Combine(ConfigFolder, "fcitx5")).FullName;

        // One method for every window, as with IBus, so that a window that opens later types with the method chosen.
        File.WriteAllText(Path.Combine(settings, "config"), """
            [Behavior]
            ShareInputState=All
            """);
        File.WriteAllText(Path.Combine(settings, "profile"), """
            [Groups/0]
            Name=Default
            Default Layout=us
            DefaultIM=keyboard-us

            [Groups/0/Items/0]
            Name=keyboard-us

            [Groups/0/Items/1]
            Name=unikey

            [Groups/0/Items/2]
            Name=anthy

            [GroupOrder]
            0=Default
            """);
        Start();
    }

    protected override Process StartServer() => Display.Start("fcitx5", "--disable", "wayland,notificationitem,clipboard");

    protected override void Switch(string method) => Run("fcitx5-remote", "-s", method);

    protected override string Current() => Run("fcitx5-remote", "-n");
}
