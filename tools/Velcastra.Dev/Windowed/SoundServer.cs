using System.Diagnostics;
using System.Globalization;

namespace Velcastra.Dev.Windowed;

/// <summary>
/// A PulseAudio server of our own, playing into a sink that goes nowhere, and, as a player's desktop has it, suspending the sink
/// while no stream plays into it. The programs that a <see cref="VirtualDisplay"/> starts while it is its
/// <see cref="VirtualDisplay.Speakers"/> find it through their runtime folder.
/// </summary>
public sealed class SoundServer : IDisposable
{
    private readonly DirectoryInfo runtime = Directory.CreateTempSubdirectory("velcastra-sound-");
    private readonly Process server;

    public SoundServer()
    {
        var start = new ProcessStartInfo("pulseaudio",
            [
                "-n", "--daemonize=no", "--exit-idle-time=-1", "--load=module-null-sink", "--load=module-suspend-on-idle",
                "--load=module-native-protocol-unix auth-anonymous=1",
            ])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_RUNTIME_DIR"] = RuntimeFolder;
        server = Process.Start(start)!;
        // It warns of running as root, and says no more unless something fails.
        server.ErrorDataReceived += (_, _) => { };
        server.OutputDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        server.BeginOutputReadLine();
        WindowedProcess.WaitUntil(() => server.HasExited || File.Exists(Path.Combine(RuntimeFolder, "pulse", "native")));
        if (server.HasExited) throw new InvalidOperationException("PulseAudio did not start.");
    }

    public string RuntimeFolder => runtime.FullName;

    /// <summary>The processor time it has taken so far.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            server.Refresh();
            return server.TotalProcessorTime;
        }
    }

    /// <summary>Starts recording what the sink plays.</summary>
    public MonitorRecording Record()
    {
        var recording = new MonitorRecording(Pulse("parec",
            "--device=null.monitor", "--raw", "--format=float32le", "--channels=1", $"--rate={MonitorRecording.Rate}", "--latency-msec=5"));
        WindowedProcess.WaitUntil(() => recording.Samples.Length > 0, "The sink's monitor could not be recorded.");
        return recording;
    }

    /// <summary>How far ahead each stream that plays into the server is queued, as the server reports it.</summary>
    public List<TimeSpan> Streams()
    {
        using var pactl = Pulse("pactl", "list", "sink-inputs");
        var listing = pactl.StandardOutput.ReadToEnd();
        pactl.WaitForExit();
        if (pactl.ExitCode != 0) throw new InvalidOperationException($"pactl failed: {pactl.StandardError.ReadToEnd()}");
        return [.. listing.Split('\n').Select(line => line.Trim()).Where(line => line.StartsWith("Buffer Latency: ", StringComparison.Ordinal))
            .Select(line => TimeSpan.FromMicroseconds(long.Parse(line.Split(' ')[2], CultureInfo.InvariantCulture)))];
    }

    /// <summary>A client of this server.</summary>
    private Process Pulse(string program, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["XDG_RUNTIME_DIR"] = RuntimeFolder;
        start.Environment["LC_ALL"] = "C";
        return Process.Start(start)!;
    }

    public void Dispose()
    {
        WindowedProcess.Terminate(server);
        server.Dispose();
        runtime.Delete(recursive: true);
    }
}
