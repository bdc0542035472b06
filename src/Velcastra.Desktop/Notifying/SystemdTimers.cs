using System.Security.Cryptography;
using System.Text;

namespace Velcastra.Desktop.Notifying;

/// <summary>Leaves each notification with a transient timer of the user's systemd, which sends it over the bus when it is due.</summary>
/// <param name="run">Runs a program, given first, with the arguments that follow it.</param>
public sealed class SystemdTimers(string dataFolder, Func<string[], Task> run) : INotificationTimers
{
    // Named after the data folder, so that one save never stops the timers of another.
    private string UnitPrefix =>
        "velcastra-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Path.GetFullPath(dataFolder))), 0, 4);

    public Task HandOverAsync(string id, LocalNotification notification) => run(
    [
        "systemd-run", "--user", "--quiet", "--collect", $"--unit={UnitPrefix}-{id}", "--description=Velcastra reminder",
        $"--on-calendar={notification.Due.UtcDateTime:yyyy-MM-dd HH:mm:ss} UTC",
        "--timer-property=AccuracySec=1s", "--timer-property=RemainAfterElapse=no",
        "--", "busctl", "--user", "--", "call",
        BusNotifications.Service, BusNotifications.ObjectPath, BusNotifications.Service,
        BusNotifications.Method, BusNotifications.Signature, BusNotifications.AppName, "0",
        Literal(BusNotifications.Icon), Literal(notification.Title), Literal(notification.Text),
        "0", "0", $"{BusNotifications.DefaultExpiry}",
    ]);

    // On the thread pool, to keep it out of the way of the first frame.
    public Task TakeBackAsync() => Task.Run(() => run(["systemctl", "--user", "stop", $"{UnitPrefix}-*.timer"]));

    // systemd would take a single dollar sign for the start of a variable.
    private static string Literal(string text) => text.Replace("$", "$$", StringComparison.Ordinal);
}
