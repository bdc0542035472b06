/*
 * Checks two ways of bringing a notification to a Linux desktop: a direct call over D-Bus and a
 * systemd timer. The first runs against a private bus on which NotificationService plays the
 * desktop's part and records what it hears. The second runs no command at all: Note collects the
 * commands that SystemdTimers would issue, and the test reads their arguments.
 */
using Tmds.DBus.Protocol;
using Velcastra.Desktop.Notifying;

namespace Velcastra.Tests.Services;

public class DesktopNotificationTests
{
    /// <summary>
    /// The offset of two hours and the $ test the conversions below, and ; % ✓ must pass unchanged.
    /// </summary>
    private static readonly LocalNotification Sample =
        new(new(2026, 6, 2, 14, 0, 5, TimeSpan.FromHours(2)), "Velcastra", "Earn $HOME; 100% ✓");

    [Fact]
    public async Task A_notification_reaches_the_service_on_a_private_bus_and_fails_softly_without_one()
    {
        using var bus = new PrivateBus();
        var display = new BusNotifications(bus.Address);
        // The bus is there but nobody owns the service's name yet, which must surface as an
        // IOException, just like the missing bus at the end.
        await Assert.ThrowsAsync<IOException>(() => display.ShowAsync(Sample));

        var service = new NotificationService();
        using var connection = await bus.ServeAsync("org.freedesktop.Notifications", service);
        await display.ShowAsync(Sample);

        Assert.Equal(("Notify", "susssasa{sv}i", "Velcastra", Sample.Text), service.Heard);
        await Assert.ThrowsAsync<IOException>(() => new BusNotifications(bus.Nowhere).ShowAsync(Sample));
    }

    [Fact]
    public async Task A_timer_carries_its_text_as_one_argument_and_is_stopped_only_by_its_own_save()
    {
        List<string[]> commands = [];
        // Adds the command on another thread, so the list is complete and in order only because
        // each call waits for this task.
        Task Note(string[] command) => Task.Run(() => commands.Add(command));

        await new SystemdTimers("one", Note).HandOverAsync("7", Sample);
        await new SystemdTimers("one", Note).TakeBackAsync();
        await new SystemdTimers("two", Note).TakeBackAsync();

        // 14:00:05 at two hours ahead is 12:00:05 UTC.
        Assert.Contains("--on-calendar=2026-06-02 12:00:05 UTC", commands[0]);
        // The $ is doubled because systemd would otherwise expand $HOME as a variable.
        Assert.Contains("Earn $$HOME; 100% ✓", commands[0]);
        // The command that takes timers back ends in a pattern. With the id 7 in place of the star
        // it must give the name under which the timer was set, or the timer could not be stopped.
        Assert.Contains("--unit=" + commands[1][^1].Replace("*.timer", "7", StringComparison.Ordinal), commands[0]);
        Assert.NotEqual(commands[1][^1], commands[2][^1]);
    }

    private sealed class NotificationService : IPathMethodHandler
    {
        public string Path => "/org/freedesktop/Notifications";

        public bool HandlesChildPaths => false;

        public (string? Method, string? Signature, string Title, string Text) Heard { get; private set; }

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var body = context.Request.GetBodyReader();
            // The body can only be read in order, so the application's name, the replaced id and
            // the icon are read and dropped to reach title and text.
            _ = (body.ReadString(), body.ReadUInt32(), body.ReadString());
            Heard = (context.Request.MemberAsString, context.Request.SignatureAsString, body.ReadString(), body.ReadString());

            using var reply = context.CreateReplyWriter("u");
            // The signature u promises one unsigned number, the notification's id, and the next
            // line writes it.
            reply.WriteUInt32(1);
            context.Reply(reply.CreateMessage());
            return default;
        }
    }
}
