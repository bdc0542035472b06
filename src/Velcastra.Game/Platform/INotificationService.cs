namespace Velcastra.Game.Platform;

/// <summary>A message to be shown once, outside the game's own window.</summary>
public sealed record LocalNotification(DateTimeOffset Due, string Title, string Text);

/// <summary>Keeps notifications until they are due, whether or not the game is being played.</summary>
public interface INotificationService
{
    /// <summary>One fell due while the game was running.</summary>
    event Action<LocalNotification>? Received;

    void RequestPermission();

    /// <returns>The id by which it can be cancelled, in this launch or a later one.</returns>
    string Schedule(LocalNotification notification);

    /// <summary>Does nothing for an id that is not pending.</summary>
    void Cancel(string id);
}
