using Velcastra.Desktop.Notifying;

namespace Velcastra.Dev.Driving;

/// <summary>Stands where the browser, the notification service and the timers would, and only notes what it is given.</summary>
public sealed class RecordingDesktop : ILinkOpener, INotificationDisplay, INotificationTimers
{
    public List<string> OpenedLinks { get; } = [];

    public List<LocalNotification> Shown { get; } = [];

    /// <summary>What would be shown while the game is closed.</summary>
    public List<LocalNotification> Timers { get; } = [];

    public bool Open(Uri link)
    {
        OpenedLinks.Add(link.AbsoluteUri);
        return true;
    }

    public Task ShowAsync(LocalNotification notification) => Done(() => Shown.Add(notification));

    public Task HandOverAsync(string id, LocalNotification notification) => Done(() => Timers.Add(notification));

    public Task TakeBackAsync() => Done(Timers.Clear);

    private static Task Done(Action note)
    {
        note();
        return Task.CompletedTask;
    }
}
