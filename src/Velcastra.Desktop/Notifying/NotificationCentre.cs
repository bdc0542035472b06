using Microsoft.Extensions.Logging;

namespace Velcastra.Desktop.Notifying;

/// <summary>
/// Holds the pending notifications while the game runs, and leaves them with the desktop's timers while it is closed.
/// It goes by the clock, not by the scheduler, which stands still while the window is minimised.
/// </summary>
internal sealed class NotificationCentre(NotificationFile file, SessionHost host, Scheduler scheduler, ILogger log) : INotificationService
{
    private const double StoreSeconds = 1;

    private static readonly TimeSpan LongestWaitAtQuit = TimeSpan.FromSeconds(2);

    private readonly Dictionary<string, LocalNotification> pending = [];
    private Task takingBack = Task.CompletedTask;
    private long lastId;
    private bool hasChanged;

    public event Action<LocalNotification>? Received;

    /// <summary>
    /// Takes back what the last launch left. What fell due meanwhile has been shown, or is too late; and what the save does not
    /// name is no longer the game's, such as the reminders of a save that a backup has replaced.
    /// </summary>
    public void Start(IEnumerable<string> named)
    {
        (lastId, var left) = file.Read();
        var kept = named.ToHashSet();
        foreach (var (id, notification) in left)
        {
            if (notification?.Due > host.Clock.GetUtcNow() && kept.Contains(id)) pending[id] = notification;
        }

        hasChanged = pending.Count < left.Count;
        if (left.Count > 0) takingBack = Attempt(host.NotificationTimers.TakeBackAsync(), "The notification timers were not stopped");
        scheduler.Every(StoreSeconds, Store);
    }

    public void RequestPermission() => log.LogInformation("Notifications are registered; the desktop asks for no permission.");

    public string Schedule(LocalNotification notification)
    {
        var id = (++lastId).ToString();
        pending[id] = notification;
        hasChanged = true;
        return id;
    }

    public void Cancel(string id) => hasChanged |= pending.Remove(id);

    /// <summary>How long until the next notification falls due; the hidden window wakes for it.</summary>
    public TimeSpan DueIn
    {
        get
        {
            if (pending.Count == 0) return TimeSpan.MaxValue;
            var left = pending.Values.Min(notification => notification.Due) - host.Clock.GetUtcNow();
            return left > TimeSpan.Zero ? left : TimeSpan.Zero;
        }
    }

    /// <param name="isPlayed">The game is in front of the player, who is not interrupted: what falls due goes to the game alone.</param>
    public void ShowDue(bool isPlayed)
    {
        var now = host.Clock.GetUtcNow();

        // Showing one removes it, which a dictionary allows while it is being read.
        foreach (var (id, notification) in pending)
        {
            if (notification.Due <= now) Show(id, notification, isPlayed);
        }
    }

    public void Store()
    {
        if (hasChanged) file.Write(new PendingNotifications(lastId, pending));
        hasChanged = false;
    }

    public void HandOver()
    {
        // A take-back that was still under way would stop the new timers too.
        takingBack.Wait(LongestWaitAtQuit);
        var timers = pending.Select(entry => host.NotificationTimers.HandOverAsync(entry.Key, entry.Value));
        Attempt(Task.WhenAll(timers), "No notifications will be shown while the game is closed").Wait(LongestWaitAtQuit);
    }

    private void Show(string id, LocalNotification notification, bool isPlayed)
    {
        Cancel(id);
        if (!isPlayed) _ = Attempt(host.NotificationDisplay.ShowAsync(notification), "A notification was not shown");
        scheduler.Post(() => Received?.Invoke(notification));
    }

    private async Task Attempt(Task work, string failure)
    {
        try
        {
            await work.ConfigureAwait(false);
        }
        catch (IOException fault)
        {
            log.LogWarning("{Failure}: {Reason}", failure, fault.Message);
        }
    }
}
