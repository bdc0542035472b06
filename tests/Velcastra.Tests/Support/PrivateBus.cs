using System.Diagnostics;
using Tmds.DBus.Protocol;

namespace Velcastra.Tests.Support;

/// <summary>
/// A session bus of the test's own, with a configuration without service folders, so that it never starts the machine's services.
/// </summary>
public sealed class PrivateBus : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velcastra-bus-");
    private readonly Process daemon;

    public PrivateBus()
    {
        var config = Path.Combine(folder.FullName, "bus.conf");
        File.WriteAllText(config, $"""
            <busconfig>
              <listen>unix:path={folder.FullName}/bus</listen>
              <policy context="default"><allow own="*"/><allow send_destination="*"/><allow receive_sender="*"/></policy>
            </busconfig>
            """);
        var start = new ProcessStartInfo("dbus-daemon", [$"--config-file={config}", "--print-address"]) { RedirectStandardOutput = true };
        daemon = Process.Start(start)!;
        Address = daemon.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The session bus did not start.");
    }

    public string Address { get; }

    /// <summary>A place on the bus where nothing listens.</summary>
    public string Nowhere => $"unix:path={folder.FullName}/none";

    /// <summary>Connects a service that answers at its object under a well-known name.</summary>
    public async Task<DBusConnection> ServeAsync(string name, IPathMethodHandler service)
    {
        var connection = new DBusConnection(Address);
        await connection.ConnectAsync();
        connection.AddMethodHandler(service);
        await connection.RequestNameAsync(name, RequestNameOptions.None);
        return connection;
    }

    public void Dispose()
    {
        daemon.Kill();
        daemon.WaitForExit();
        daemon.Dispose();
        folder.Delete(recursive: true);
    }
}
