using Velcastra.Game.Core;

namespace Velcastra.Game.Services;

/// <summary>When the player is reminded of the game: a day and three days after leaving, and when the storage is full.</summary>
public sealed class Notifications(SaveData save, Random random, Reminders reminders, Storage storage)
{
    private const int LaunchesBeforeAsking = 2;
    private const int Day = 24 * 60 * 60;

    public bool IsOn => !save[ServiceKeys.NotificationsOff];

    private bool IsAllowed => IsOn && save[ServiceKeys.PermissionAsked];

    /// <summary>The player's own choice acts at once, even before permission has been asked.</summary>
    public void Toggle()
    {
        save[ServiceKeys.NotificationsOff] = IsOn;
        if (IsOn) ScheduleComeback();
        else reminders.CancelAll();
    }

    /// <summary>A launch is a return like any other, and then starts the storage.</summary>
    public void Resume()
    {
        PlayerReturned();
        StorageRestarted();
    }

    public void StorageRestarted()
    {
        if (save[CoreKeys.Launches] > LaunchesBeforeAsking && save.FirstTime(ServiceKeys.PermissionAsked)) reminders.RequestPermission();
        if (IsAllowed) ScheduleStorageFull();
    }

    /// <summary>A player who sees the full storage needs no telling.</summary>
    public void StorageFoundFull()
    {
        if (IsAllowed) reminders.Cancel(Reminder.StorageFull);
    }

    public void PlayerLeft()
    {
        if (!IsAllowed) return;

        reminders.CancelAll();
        ScheduleComeback();
        ScheduleStorageFull();
    }

    public void PlayerReturned()
    {
        if (IsAllowed) reminders.CancelAll();
    }

    private void ScheduleComeback()
    {
        var wording = random.Next(Reminders.Wordings);
        reminders.Schedule(Reminder.AwayOneDay, Day, wording);
        reminders.Schedule(Reminder.AwayThreeDays, 3 * Day, wording);
    }

    // A storage that is full already is the storage panel's to tell of, and one that does not work never fills.
    private void ScheduleStorageFull()
    {
        var seconds = storage.SecondsUntilFull;
        if (seconds > 0) reminders.Schedule(Reminder.StorageFull, seconds, random.Next(Reminders.Wordings));
    }
}
