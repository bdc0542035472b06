/*
 * Checks when reminders are scheduled, shown, replaced and cancelled, through the game's clock and
 * a test desktop that records timers and shown notifications. While the game runs, it shows
 * reminders itself. On quitting it leaves them to the desktop as timers, and the next launch takes
 * those back. Permitted starts most tests at the launch from which reminders are due, and TimersIn
 * tells how far off each timer is. Three reminders are usual: full storage, one day and three
 * days.
 */
namespace Velcastra.Tests.Services;

public class NotificationTests
{
    private const int Day = 86_400;

    // A new company's storage: 100 at 60 an hour.
    private const int SecondsToFill = 6000;

    [Fact]
    public void From_the_third_launch_on_quitting_leaves_three_timers_and_a_launch_takes_them_back()
    {
        using var game = TestGame.Returning();
        game.Quit();
        // This was only the second launch, so nothing is left behind yet.
        Assert.Empty(game.Desktop.Timers);

        for (var launch = 3; launch <= 4; launch++)
        {
            game.Launch();
            Assert.Empty(game.Desktop.Timers);
            game.Quit();
            // The storage fills in 100 / 60 hours, which is 6000 seconds. The same three timers
            // after the fourth launch show that none piled up.
            Assert.Equal([SecondsToFill, Day, 3 * Day], TimersIn(game));
        }
    }

    [Fact]
    public void A_minimised_game_tells_of_the_full_storage_once_and_is_silent_after_the_return()
    {
        using var game = Permitted();
        game.Game.Storage.Collect();
        // Each collect schedules a storage reminder, and the single notification below shows that
        // the second replaced the first.
        game.Game.Storage.Collect();

        game.Away(SecondsToFill - 1);
        Assert.Empty(game.Desktop.Shown);
        game.Away(61);

        Assert.Contains("assive income", Assert.Single(game.Desktop.Shown).Text, StringComparison.Ordinal);
        // Goes past both the one-day and the three-day reminder, which must stay silent because
        // the player has returned.
        game.Clock.Shift(TimeSpan.FromDays(4));
        game.Wait(1);
        Assert.Single(game.Desktop.Shown);
    }

    [Fact]
    public void A_minimised_window_wakes_when_the_reminder_falls_due()
    {
        using var game = Permitted();
        game.Game.Storage.Collect();
        game.Session.LoseFocus();

        game.Clock.Pass(TimeSpan.FromSeconds(SecondsToFill - 20));
        game.Session.BeginFrame();
        var idle = game.Session.IdleFor;
        // With 20 seconds to go, the minimised window may sleep no longer than that, or the
        // reminder would be late.
        Assert.InRange(idle.TotalSeconds, 19, 20);

        game.Clock.Pass(idle);
        game.Session.BeginFrame();
        Assert.Contains("assive income", Assert.Single(game.Desktop.Shown).Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_collect_replaces_the_storage_notification_and_a_full_storage_on_screen_cancels_it()
    {
        using var game = Permitted();
        var atLaunch = game.Get("not_3")?.Text;

        game.Game.Storage.Collect();
        // The changed value under this key shows that the collect scheduled a new reminder in
        // place of the one from the launch.
        Assert.NotEqual(atLaunch, game.Get("not_3")?.Text);
        game.Game.Storage.Content = game.Game.Storage.Capacity;
        game.Wait(SecondsToFill + 10, TimeSpan.FromSeconds(10));
        game.Quit();

        Assert.Empty(game.Desktop.Shown);
        // Counted from the moment of quitting, not from the launch more than 6000 seconds earlier.
        // The storage is full, so it has no timer.
        Assert.Equal([Day, 3 * Day], TimersIn(game));
    }

    [Theory]
    [InlineData("full")]
    [InlineData("not working")]
    public void A_storage_that_is_not_filling_has_no_reminder(string storage)
    {
        using var game = Permitted();
        game.Quit();
        // Either the content equals the capacity of 100 or nothing is produced; in both cases
        // there is no moment at which the storage will become full.
        game.Edit(save => save[storage == "full" ? StorageKeys.Content : StorageKeys.ProductionPerHour] = storage == "full" ? 100 : 0);
        // Marks the end of the log so far, so that only lines from the next launch on are
        // searched.
        var logged = game.Log().Length;

        game.Launch();
        game.Away(60);
        game.Quit();

        Assert.Empty(game.Desktop.Shown);
        Assert.Equal([Day, 3 * Day], TimersIn(game));
        Assert.DoesNotContain("assive income", game.Log()[logged..], StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_reminder_that_falls_due_in_play_shows_only_while_the_window_is_without_the_focus(bool windowHasFocus, int shown)
    {
        using var game = TestGame.Returning();
        game.Click("main.settings");
        // The first click switches the reminders off and the second switches them on again, which
        // schedules them.
        game.Click("settings.notifications", times: 2);
        game.Session.HasWindowFocus = windowHasFocus;

        game.Wait(Day + 10, TimeSpan.FromSeconds(10));

        Assert.Equal(shown, game.Desktop.Shown.Count);
        // Falling due is logged in both cases; the focus decides only whether the desktop shows
        // it.
        Assert.Contains("received local notification", game.Log(), StringComparison.Ordinal);
    }

    [Fact]
    public void Switching_off_silences_all()
    {
        using var game = Permitted();
        game.Click("main.settings");

        game.Click("settings.notifications");
        // Four days would cover all three reminders, and quitting must not leave a timer either.
        game.Away(4 * Day);
        game.Quit();

        Assert.Empty(game.Desktop.Shown);
        Assert.Empty(game.Desktop.Timers);
    }

    [Fact]
    public void Switching_on_schedules_a_matching_pair_even_before_permission_was_asked()
    {
        using var game = TestGame.Returning();
        game.Click("main.settings");

        game.Click("settings.notifications", times: 2);
        // Exactly long enough for the second reminder of the pair to fall due.
        game.Away(3 * Day);

        string[][] pairs =
        [
            ["Let's build the best smartphone company ever! Ready to start?", "Your company is shutting down, come quick to open it!"],
            ["Create trending smartphones, start today!", "Your competition is winning!Let's make them lose!"],
            ["Your employees are waiting for you! Come quick!", "Have you made the best Smartphone yet?"],
        ];
        // Any of the three pairs will do, but both texts must come from the same one, in the order
        // in which they fall due, with no third notification.
        Assert.Contains(pairs, game.Desktop.Shown.OrderBy(shown => shown.Due).Select(shown => shown.Text).SequenceEqual);
    }

    /// <summary>
    /// The rows are text that does not parse, a valid file without an object, and an object whose
    /// entry is null.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("""{ "lastId": 9, "byId": { "9": null } }""")]
    public void A_damaged_file_of_notifications_is_started_anew(string content)
    {
        using var game = Permitted();
        game.Quit();
        File.WriteAllText(game.PathOf("notifications.json"), content);
        // Removes the timers of the first quit, so that the list at the end holds only those set
        // after the damage.
        game.Desktop.Timers.Clear();

        game.Launch();
        game.Quit();

        Assert.Equal([SecondsToFill, Day, 3 * Day], TimersIn(game));
    }

    [Fact]
    public void After_launches_that_restore_a_backup_only_the_restored_saves_reminders_are_pending()
    {
        using var game = Permitted();
        game.Restart();
        game.Quit();
        for (var restore = 0; restore < 5; restore++)
        {
            Velcastra.Desktop.Saving.SaveDatabase.Delete(game.PathOf("save.db"));
            // Plain text in place of the database makes the launch fall back to the backup, while
            // the file of notifications stays as the lost save left it.
            File.WriteAllText(game.PathOf("save.db"), "damaged by another program");
            game.Launch();
            Assert.Contains("backup has been restored", game.Text("notice.text"));
            game.Quit();
        }

        // After five restores there are still three timers and three entries. Reminders left over
        // from a lost save would raise one of these counts.
        Assert.Equal([SecondsToFill, Day, 3 * Day], TimersIn(game));
        Assert.Equal(3, System.Text.Json.JsonDocument.Parse(File.ReadAllText(game.PathOf("notifications.json"))).RootElement
            .GetProperty("byId").EnumerateObject().Count());
    }

    /// <summary>
    /// Two launches are on record, so this one is the third, the first that leaves reminders.
    /// </summary>
    private static TestGame Permitted() => TestGame.Returning(save => save[CoreKeys.Launches] = 2);

    /// <summary>
    /// Seconds from the game's present time, sorted, so that the order of scheduling does not
    /// matter.
    /// </summary>
    private static IEnumerable<double> TimersIn(TestGame game) =>
        game.Desktop.Timers.Select(timer => (timer.Due - game.Clock.GetUtcNow()).TotalSeconds).Order();
}
