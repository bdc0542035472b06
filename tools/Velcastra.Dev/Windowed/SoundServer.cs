using System.Diagnostics;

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

    public void Dispose()
    {
        WindowedProcess.Terminate(server);
        server.Dispose();
        runtime.Delete(recursive: true);
    }
}
