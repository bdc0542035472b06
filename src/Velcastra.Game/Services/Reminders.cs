using Microsoft.Extensions.Logging;
using Velcastra.Game.Core;

namespace Velcastra.Game.Services;

/// <summary>The game's three notifications, by the number that they are saved under.</summary>
public enum Reminder
{
    AwayOneDay = 1,
    AwayThreeDays = 2,
    StorageFull = 3,
}

/// <summary>Keeps at most one notification of each kind pending with the platform.</summary>
public sealed class Reminders(SaveData save, TimeProvider clock, Localisation texts, INotificationService service, ILogger log)
{
    public const int Wordings = 3;

    private const string Title = "Velcastra";

    /// <summary>The ids of the notifications that a save has pending, one of each kind at most.</summary>
    public static IEnumerable<string> Named(SaveData save) =>
        Enum.GetValues<Reminder>().Select(reminder => save[ServiceKeys.NotificationId(reminder)]).Where(id => id.Length > 0);

    public static string TermOf(Reminder reminder, int wording) => $"Notification/{reminder}{wording}";

    public void RequestPermission() => service.RequestPermission();

    public void Schedule(Reminder reminder, int seconds, int wording)
    {
        Cancel(reminder);
        var text = texts[TermOf(reminder, wording)];
        var id = service.Schedule(new LocalNotification(clock.GetUtcNow().AddSeconds(seconds), Title, text));
        save[ServiceKeys.NotificationId(reminder)] = id;
        log.LogInformation("Newly scheduled notification ID = {Id} msg : {Text}", id, text);
    }

    public void Cancel(Reminder reminder) => service.Cancel(save[ServiceKeys.NotificationId(reminder)]);

    public void CancelAll()
    {
        foreach (var reminder in Enum.GetValues<Reminder>()) Cancel(reminder);
    }

    public void NoteReceived(LocalNotification notification) =>
        log.LogInformation("Application received local notification. {Notification}", notification);
}
