/*
 * Checks the timed event, whose state depends on what a world clock answers and not on the local
 * date. Most tests use Hearing, which feeds scripted answers to a TimedEvent one fetch at a time,
 * without a network. The others run a ClockServer on loopback: one drives HttpWorldClock directly,
 * and the rest go through a whole game with the Answer helper. Together they cover the countdown,
 * the reading of times, the changes between entry states, and failed or odd answers.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Velcastra.Desktop.Services;
using Velcastra.Game.Progression;
using Velcastra.Game.Services;

namespace Velcastra.Tests.Services;

public class TimedEventTests
{
    /// <summary>
    /// The expected days are 14 minus the day of the month in UTC, and on the 14th the hours are 24
    /// minus the UTC hour. So 22:05 gives 2 HRS, and 01:30 on the 15th at +02:00 is 23:30 on the
    /// 14th, giving 1 HR. Second 60 still belongs to its own day, whereas 24:00 is already the next
    /// one.
    /// </summary>
    [Theory]
    [InlineData("2018-08-09T00:00Z", "ENDS IN : 5 DAYS")]
    [InlineData("2018-08-12T09:30Z", "ENDS IN : 2 DAYS")]
    [InlineData("2018-08-13T23:59Z", "ENDS IN : 1 DAY")]
    [InlineData("2018-08-14T00:10Z", "ENDS IN : 24 HRS")]
    [InlineData("2018-8-14T22:5Z", "ENDS IN : 2 HRS")]
    [InlineData("2018-08-14T23:59Z", "ENDS IN : 1 HR")]
    [InlineData("2018-08-12T09:30:00.000Z", "ENDS IN : 2 DAYS")]
    [InlineData("2018-08-14T21:59:59.9999999Z", "ENDS IN : 3 HRS")]
    [InlineData("2018-08-14t22:00:00,5z", "ENDS IN : 2 HRS")]
    [InlineData("2018-08-13T23:59:60Z", "ENDS IN : 1 DAY")]
    [InlineData("2018-08-13T24:00Z", "ENDS IN : 24 HRS")]
    [InlineData("2018-08-15T01:30:00+02:00", "ENDS IN : 1 HR")]
    [InlineData("2018-08-08T22:00:00.123-0200", "ENDS IN : 5 DAYS")]
    public void Inside_the_window_it_is_live_and_counts_down(string time, string left)
    {
        var timedEvent = Hearing([ClockServer.Time(time)]);

        Assert.Equal((EventEntry.Live, left), (timedEvent.Entry, timedEvent.TimeLeft));
    }

    /// <summary>
    /// The name currentDateTime wins at any position. Without it the second property is read, with
    /// spaces around the time ignored, as "now" shows.
    /// </summary>
    [Theory]
    [InlineData("""{"currentDateTime":"2018-08-12T09:30:00Z","$id":"1"}""")]
    [InlineData("""{"$id":"1","utcOffset":"00:00:00","isDayLightSavingsTime":false,"currentDateTime":"2018-08-12T09:30:00.000Z"}""")]
    [InlineData("""{"$id":"1","now":" 2018-08-12T09:30Z ","ordinalDate":"2018-224"}""")]
    public void The_time_is_found_by_its_name_wherever_it_stands_and_else_second(string answer) =>
        Assert.Equal("ENDS IN : 2 DAYS", Hearing([answer]).TimeLeft);

    /// <summary>
    /// Answers are heard in order, so the state depends on what came before. An end removes the
    /// entry only after a live time in the same August: the 14th then the 15th gives Absent, but
    /// the 15th alone gives Greyed. Once absent it stays so, even if the clock goes back to the
    /// 12th. The heralded flag is set only before the start.
    /// </summary>
    [Theory]
    [InlineData(EventEntry.Greyed, true, "2018-08-08T23:59Z")]
    [InlineData(EventEntry.Greyed, false, "2018-08-15T00:00Z")]
    [InlineData(EventEntry.Greyed, false, "2018-08-12T00:00Z", "2019-08-12T00:00Z")]
    [InlineData(EventEntry.Live, false, "2018-07-12T00:00Z", "2018-08-12T00:00Z")]
    [InlineData(EventEntry.Absent, false, "2018-08-14T00:00Z", "2018-08-15T00:00Z", "2018-08-12T00:00Z")]
    [InlineData(EventEntry.Absent, false, "2018-08-14T00:00Z", "2018-08-14T24:00:00.000Z")]
    public void Only_an_end_seen_in_August_takes_the_entry_away(EventEntry entry, bool isHeralded, params string[] times)
    {
        var timedEvent = Hearing(times.Select(ClockServer.Time));

        Assert.Equal((entry, isHeralded), (timedEvent.Entry, timedEvent.IsHeralded));
    }

    /// <summary>
    /// A good answer first makes the entry live, and the bad one must leave it so. In the last row
    /// currentDateTime is present but unreadable, and the valid time in second place must not be
    /// used instead. Other rows sit just past a limit: 29 February in a common year, 24:30, second
    /// 61 and an offset of 24 hours.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("[1, 2]")]
    [InlineData("""{"$id":"1"}""")]
    [InlineData("""{"$id":"1","currentDateTime":2018}""")]
    [InlineData("""{"$id":"1","currentDateTime":"\ud800"}""")]
    [InlineData("""{"$id":"1","currentDateTime":"2018-08-32T10:00Z"}""")]
    [InlineData("""{"$id":"1","currentDateTime":"2018-02-29T10:00Z"}""")]
    [InlineData("""{"$id":"1","currentDateTime":"2018-08-12T24:30Z"}""")]
    [InlineData("""{"$id":"1","currentDateTime":"2018-08-12T24:00:00.5Z"}""")]
    [InlineData("""{"$id":"1","currentDateTime":"2018-08-12T09:30:61Z"}""")]
    [InlineData("""{"$id":"1","currentDateTime":"2018-08-12T09:30:00.Z"}""")]
    [InlineData("""{"$id":"1","currentDateTime":"2018-08-12T09:30"}""")]
    [InlineData("""{"$id":"1","currentDateTime":"2018-08-12 09:30Z"}""")]
    [InlineData("""{"$id":"1","currentDateTime":"2018-08-12T09:30+24:00"}""")]
    [InlineData("""{"$id":"1","currentDateTime":"\u0662\u0660\u0661\u0668-08-12T09:30Z"}""")]
    [InlineData("""{"currentDateTime":"soon","$id":"2018-08-12T09:30Z"}""")]
    public void A_malformed_answer_changes_nothing(string answer) =>
        Assert.Equal(EventEntry.Live, Hearing([ClockServer.Time("2018-08-12T09:30Z"), answer]).Entry);

    /// <summary>
    /// Each row has one reason to be dropped: the status, the size, or an answer left unfinished.
    /// The first two get 30 seconds of patience so that the time limit cannot be what drops them.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 0, 30)]
    [InlineData(200, 64 * 1024, 0, 30)]
    [InlineData(200, 0, 1, 1)]
    public async Task An_error_a_huge_answer_and_one_that_never_ends_are_dropped(int status, int padding, int withheld, int patience)
    {
        using var server = new ClockServer();
        var scheduler = new Scheduler();
        var clock = new HttpWorldClock(new Uri(server.Host), scheduler, NullLogger.Instance) { Patience = TimeSpan.FromSeconds(patience) };

        // The answer is not awaited, because the server can only reply once the fetch below has
        // sent its request.
        _ = server.AnswerAsync(ClockServer.Time("2018-08-12T09:30Z") + new string(' ', padding), status, withheld);
        // WaitAsync turns a fetch that never returns into a failure instead of a hanging test run.
        await clock.FetchAsync(_ => Assert.Fail("The answer was passed on.")).WaitAsync(ClockServer.Patience);

        // Work posted to the scheduler runs here, so a callback that was queued by mistake still
        // fails the test.
        scheduler.Advance(TimeSpan.Zero);
    }

    [Fact]
    public async Task The_entry_follows_a_clock_on_loopback_and_is_announced_once_to_an_eligible_player()
    {
        using var server = new ClockServer();
        using var game = TestGame.Returning(config: $$"""{ "worldClock": { "host": "{{server.Host}}" } }""");

        await Answer(game, server, "2018-08-12T09:30Z");
        // The time is inside the window, but this player is not yet eligible, so neither form of
        // the entry nor the popup may show.
        Assert.False(game.Shown("main.event") || game.Shown("main.eventGrey") || game.Shown("event.close"));

        game.Save[PrestigeKeys.Count] = 2;
        game.Wait(0.3);
        Assert.Equal("ENDS IN : 2 DAYS", game.Text("event.timeLeft"));
        game.AssertLegible();
        game.Click("event.close");
        // Over a minute passes, enough for another round of the clock, and the popup must not come
        // up a second time.
        game.Wait(61);
        Assert.True(game.Shown("main.event") && !game.Shown("event.close"));

        // September is past the end but outside August, so the entry turns grey instead of
        // vanishing, and pressing it opens nothing.
        await Answer(game, server, "2018-09-01T00:00Z");
        game.Click("main.eventGrey");
        Assert.False(game.Shown("event.timeLeft"));
    }

    [Fact]
    public async Task The_answer_is_logged_with_its_control_characters_escaped()
    {
        using var server = new ClockServer();
        using var game = TestGame.Returning(config: $$"""{ "worldClock": { "host": "{{server.Host}}" } }""");

        // The line break followed by a date imitates a log entry of its own; escaping has to keep
        // it on the line of the answer.
        await Answer(game, server, "2018-08-12T09:30Z\0\u001b[2J\r\n2027-01-01 Critical: forged \\ line");

        var log = File.ReadAllText(game.PathOf("velcastra.log"));
        // The raw string holds its backslashes literally. The single backslash that was sent is
        // logged as two, which keeps it distinct from the escapes the log adds.
        Assert.Contains("""09:30Z\u0000\u001b[2J\u000d\u000a2027-01-01 Critical: forged \\ line""", log, StringComparison.Ordinal);
        Assert.DoesNotContain(log, unit => char.IsControl(unit) && unit != '\n');
    }

    private static async Task Answer(TestGame game, ClockServer server, string time)
    {
        // Continuations run asynchronously so that the rest of the test does not run inside the
        // scheduler's Posted event.
        var posted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Subscribed before the server answers, or the post could be missed. The handler is not
        // removed, and TrySetResult tolerates later posts where SetResult would throw.
        game.Game.Scheduler.Posted += () => posted.TrySetResult();
        Assert.Equal("GET /api/json/utc/now HTTP/1.1", await server.AnswerAsync(ClockServer.Time(time)));
        await posted.Task.WaitAsync(ClockServer.Patience);
        // Posting only queues the answer; the game has to update before it takes effect.
        game.Wait(0.1);
    }

    /// <summary>The event of a player at level 3, after one fetch for each answer.</summary>
    private static TimedEvent Hearing(IEnumerable<string> answers)
    {
        var (save, scheduler, clock) = (new SaveData([]) { [LevelKeys.Due(3)] = true }, new Scheduler(), new ScriptedClock(new(answers)));
        var timedEvent = new TimedEvent(save, scheduler, new Panels(), clock, NullLogger.Instance);
        timedEvent.Start();
        // The count is read after Start, so an answer already used by then adds no time. Each one
        // left gets 61 seconds, and a fetch beyond the last would make Dequeue throw.
        scheduler.Advance(TimeSpan.FromSeconds(61 * clock.Answers.Count));
        return timedEvent;
    }

    /// <summary>
    /// Answers within the call itself, which keeps the tests that use it free of threads and
    /// waiting.
    /// </summary>
    private sealed record ScriptedClock(Queue<string> Answers) : IWorldClock
    {
        public void Fetch(Action<string> answered) => answered(Answers.Dequeue());
    }
}
