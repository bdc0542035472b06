/*
 * Names the save entries shared by the reminders, the review prompt and the timed event. Each
 * string is the name that a value is saved under, so changing one cuts existing saves off from
 * what they hold, however oddly it reads.
 */
namespace Velcastra.Game.Services;

public static class ServiceKeys
{
    public static readonly FlagKey NotificationsOff = new("notification");
    public static readonly FlagKey PermissionAsked = new("gamelaunchofferonce");

    public static readonly FlagKey ReviewSpent = new("showreviewIOS");
    public static readonly IntKey ReviewLaunch = new("reviewgamelaunch");

    public static readonly FlagKey EventLive = new("eventStarted");
    public static readonly FlagKey EventEnded = new("donutmatchrewardonce");
    public static readonly FlagKey EventAnnounced = new("EventLivePopupprefs");
    public static readonly TextKey EventTimeLeft = new("timeremain");

    /// <summary>The platform's id of the latest notification of a kind. It stays after a cancel.</summary>
    public static TextKey NotificationId(Reminder reminder) => new($"not_{(int)reminder}");
}
