namespace Velcastra.Desktop.Notifying;

/// <summary>Shows a notification now. It fails with an <see cref="IOException"/> where the desktop cannot.</summary>
public interface INotificationDisplay
{
    Task ShowAsync(LocalNotification notification);
}
