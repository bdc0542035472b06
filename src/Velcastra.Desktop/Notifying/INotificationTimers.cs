namespace Velcastra.Desktop.Notifying;

/// <summary>Shows notifications while the game is closed. It fails with an <see cref="IOException"/> where the desktop cannot.</summary>
public interface INotificationTimers
{
    Task HandOverAsync(string id, LocalNotification notification);

    /// <summary>Stops all that were handed over for this save.</summary>
    Task TakeBackAsync();
}
