using Tmds.DBus.Protocol;

namespace Velcastra.Desktop.Notifying;

/// <summary>Shows notifications through the desktop's D-Bus service. They are rare, so each has a connection of its own.</summary>
/// <param name="address">The bus to use; the user's session bus if null.</param>
public sealed class BusNotifications(string? address = null) : INotificationDisplay
{
    public const string Service = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";

    internal const string Method = "Notify";
    internal const string Signature = "susssasa{sv}i";
    internal const string AppName = "Velcastra";
    internal const int DefaultExpiry = -1;

    internal static readonly string Icon = Path.Combine(Assets.Folder, "art", "core", "app-icon.svg");

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    // On the thread pool from the start: even loading the D-Bus library would hold up a frame.
    public Task ShowAsync(LocalNotification notification) => Task.Run(() => SendAsync(notification));

    private static MessageBuffer Call(DBusConnection bus, LocalNotification notification)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, Method, Signature);
        writer.WriteString(AppName);
        writer.WriteUInt32(0); // replaces no other
        writer.WriteString(Icon);
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Text);
        writer.WriteArray(Array.Empty<string>()); // actions
        writer.WriteDictionary(new Dictionary<string, VariantValue>()); // hints
        writer.WriteInt32(DefaultExpiry);
        return writer.CreateMessage();
    }

    private async Task SendAsync(LocalNotification notification)
    {
        try
        {
            using var bus = new DBusConnection(address ?? DBusAddress.Session ?? throw new IOException("There is no session bus."));
            await bus.ConnectAsync().AsTask().WaitAsync(Patience);
            await bus.CallMethodAsync(Call(bus, notification)).WaitAsync(Patience);
        }
        catch (Exception fault) when (fault is DBusExceptionBase or TimeoutException or FormatException or ArgumentException)
        {
            throw new IOException(fault.Message, fault);
        }
    }
}
