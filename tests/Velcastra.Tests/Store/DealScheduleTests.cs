/*
 * Checks when deal pages come up, how long they run and in what order they follow each other. The
 * tests move the game clock between visits, using the helpers of DealGame: Visit launches after a
 * time away, and OpenPage names the open popup. A page's run begins at its first close and is
 * followed by a cool-down, both of which are saved and outlast a restart. Walk goes through a
 * whole schedule and writes it as one line, with TakeAll buying the offers on the way.
 */
using Velcastra.Desktop;
using Velcastra.Ui.Input;
using static Velcastra.Tests.Store.DealGame;

namespace Velcastra.Tests.Store;

public class DealScheduleTests
{
    /// <summary>
    /// A sound page in itself; the faulty schedules are made by repeating it or by spoiling one of
    /// its parts.
    /// </summary>
    private const string Page = """{ "name": "a", "offers": ["crazy"], "launches": 0, "duration": {}, "coolDown": {}, "skipKeys": [] }""";

    /// <summary>
    /// Both are midnights in the time zone of the machine, so the tests hold wherever they run.
    /// </summary>
    private static readonly DateTimeOffset EventStart = LocalMidnight(2026, 12, 18), EventEnd = LocalMidnight(2027, 1, 3);

    /// <summary>
    /// Devices with 2100 MB get the full pages and those with 2099 the plain ones. When everything
    /// is taken, the second-chance pages, marked with +, drop out.
    /// </summary>
    [Theory]
    [InlineData(2100, false, "- - starter starter+ - double double+ - easy easy+ - super super+ - sweet - -")]
    [InlineData(2099, false, "- - plainStarter plainStarter+ - double double+ - plainEasy plainEasy+ - super super+ - -")]
    [InlineData(2100, true, "- - starter double easy super - -")]
    [InlineData(2099, true, "- - plainStarter double plainEasy super - -")]
    public void The_whole_schedule_comes_up_with_a_second_chance_only_for_what_was_left(int memoryMb, bool takes, string pages)
    {
        using var game = Closed(memoryMb);

        Assert.Equal(pages, Walk(game, visits: pages.Split(' ').Length, takes));
    }

    [Fact]
    public void During_the_event_its_pages_come_first()
    {
        using var game = Closed();
        // Stops two days short, because the first visit in Walk adds those two days and so falls
        // on the start. The ninth visit, 16 days later, reaches the end of the event.
        game.Away((EventStart - game.Clock.GetUtcNow()).TotalSeconds - 2 * Day);

        Assert.Equal("- - christmas christmas+ - holiday holiday+ - - - starter", Walk(game, visits: 11, takes: false));
    }

    /// <summary>
    /// Five seconds leave room for the two to three that pass during the visit itself, so the check
    /// still happens before midnight.
    /// </summary>
    [Theory]
    [InlineData(true, -5, "starterDeals")]
    [InlineData(true, 0, "christmasDeals")]
    [InlineData(false, -5, "christmasDeals")]
    [InlineData(false, 0, "starterDeals")]
    public void The_event_lasts_from_midnight_to_midnight_and_shows_amounts_and_countdown(bool atStart, int seconds, string page)
    {
        using var game = Closed();
        // Both pages have their launches behind them, so only the date decides which one opens.
        game.Set("starterDealslaunch", new(2));
        game.Set("christmasDealslaunch", new(2));
        game.Visit(((atStart ? EventStart : EventEnd) - game.Clock.GetUtcNow()).TotalSeconds + seconds);

        Assert.Equal(page, game.OpenPage());
        Assert.Equal(page == "starterDeals" ? "6M" : "1B", game.Text("deals.amount.0"));
        game.Click("deals.close");
        // The fields are days, hours, minutes and seconds; one second of the one-day run has gone.
        Assert.Equal("00:23:59:59", game.Text("main.deal"));
    }

    [Fact]
    public void A_page_runs_from_its_first_close_and_the_next_waits_for_its_cool_down()
    {
        using var game = AtFirstOffer();
        Assert.False(game.Shown("main.deal"));
        // Five days is far longer than the run, but the page was not closed yet and so has not
        // started.
        game.Visit(5 * Day);
        game.Click("deals.close");

        // 01:02:03 is 3723 seconds; the other three pass while the visit waits for the deals.
        game.Visit(Day - 3726);
        Assert.Null(game.OpenPage());
        Assert.Equal("00:01:02:03", game.Text("main.deal"));
        game.AssertLegible();
        // Opening and closing the page again must not restart its run, which ends on time below.
        game.Click("main.deal");
        game.Click("deals.close");
        game.Click("main.deal");
        game.Away(3725);
        Assert.False(game.Shown("main.deal"));
        game.Press(Key.S);
        Assert.False(game.Shown("deals.close"));

        // The cool-down is half a day. Ten seconds short of it nothing opens, and the next visit
        // passes it.
        game.Visit(Day / 2 - 10);
        Assert.Null(game.OpenPage());
        game.Visit(10);
        Assert.Equal("starterDealsAgain", game.OpenPage());
    }

    [Fact]
    public void A_clock_set_back_never_makes_a_page_run_or_cool_down_longer_than_its_own_length()
    {
        using var game = AtFirstOffer();
        game.Click("deals.close");
        game.Away(3600);

        game.ShiftClock(-366 * Day);
        // An hour of the run was used, but after the shift the stored start lies in the future.
        // The time left is then held to the full day instead of growing by a year.
        Assert.Equal("01:00:00:00", game.Text("main.deal"));
        game.Wait(1);
        // Ten seconds short of a day leaves a single digit of seconds, so the run counts on from
        // the time of the shift.
        game.Visit(Day - 10);
        Assert.StartsWith("00:00:00:0", game.Text("main.deal"));

        game.Visit(20);
        // The same shift during the cool-down, which must again last no more than its half day.
        game.ShiftClock(-366 * Day);
        game.Wait(1);
        game.Visit(Day / 2 - 10);
        Assert.Null(game.OpenPage());
        game.Visit(20);
        Assert.Equal("starterDealsAgain", game.OpenPage());
    }

    [Fact]
    public void In_test_mode_a_page_is_over_in_two_minutes()
    {
        using var game = AtFirstOffer(testMode: true);
        game.Click("deals.close");

        game.Wait(119);
        Assert.True(game.Shown("main.deal"));
        game.Wait(2);
        Assert.False(game.Shown("main.deal"));
    }

    [Fact]
    public void The_launch_that_ends_the_tutorial_is_the_first_to_count()
    {
        using var game = new TestGame();
        game.UseBuiltIn("deals");
        game.Visit();
        game.Visit();
        // Two launches with the tutorial unfinished leave no count at all, not even a zero.
        Assert.Null(game.Get("starterDealslaunch"));

        game.Game.Tutorial.Skip();
        game.Wait(2.1);
        Assert.Equal((1, 1), (game.Get("starterDealslaunch")?.Number, game.Get("gameLaunchCountDeals")?.Number));
    }

    /// <summary>
    /// If the page has not expired, it opens as though it had never started. If it has, the
    /// unreadable time must not hold back its cool-down, and the next page opens.
    /// </summary>
    [Theory]
    [InlineData(false, "starterDeals")]
    [InlineData(true, "starterDealsAgain")]
    public void An_unreadable_start_counts_as_none_and_holds_nothing_up(bool expired, string page)
    {
        using var game = AtFirstOffer(save =>
        {
            save[new TextKey("starterDealsstartTime")] = "teatime";
            save[new FlagKey("starterDealsexpired")] = expired;
        });

        Assert.Equal(page, game.OpenPage());
    }

    [Fact]
    public void A_page_reached_by_skipping_stays_open_and_starts_when_closed()
    {
        // Taking both starter offers skips that page and its second chance, which leads to the
        // double deals.
        using var game = AtFirstOffer(save => save[new FlagKey("starterpackBrought")] = save[new FlagKey("bestdealBrought")] = true);
        // Puts two seconds between opening and closing, so the seconds in the saved time below
        // tell which of the two was recorded.
        game.Wait(2);

        game.Click("deals.close");
        Assert.Matches(@"^06/0[12]/2026 \d\d:\d\d:04$", game.Get("doubleDealsstartTime")?.Text);
        // The skipped page is marked as cooled down too, so that it does not hold up those after
        // it.
        Assert.Equal(1, game.Get("starterDealsAgaincooldownExpired")?.Number);
    }

    [Fact]
    public void Skipping_never_leads_a_small_device_to_a_large_ones_page()
    {
        using var game = Closed(memoryMb: 2099);
        game.Set("plainStarterDealslaunch", new(2));
        // With these taken, skipping passes the starter and double pages, and must then land on
        // the plain easy page, not the full one.
        foreach (var key in new[] { "starterpackBroughtlowEnd", "bestdealBroughtlowEnd", "ultradoubledealBrought", "crazydealBrought" })
            game.Set(key, new(1));

        game.Visit();

        Assert.Equal("plainEasyDeals", game.OpenPage());
    }

    /// <summary>
    /// Each row breaks one rule and names a part of the message expected. The last two arguments
    /// replace a sound part of the page with a faulty one; by default the replacement changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("\"regular\": []", "at least one page")]
    [InlineData("\"event\": []", "at least one page")]
    [InlineData("\"eventEnd\": \"2027-02-30\"", "'2027-02-30' under 'deals' is not a date")]
    [InlineData($"\"regular\": [{Page}], \"event\": [{Page}]", "'a' is given to more than one page")]
    [InlineData($"\"regular\": [{Page}]", "'a' under 'deals' needs either no skip keys or at least two", "[]", "[\"key\"]")]
    [InlineData($"\"regular\": [{Page}]", "must offer one or two", "[\"crazy\"]", "[]")]
    [InlineData($"\"regular\": [{Page}]", "must run and cool down within", "{}", "{ \"days\": 2000000000 }")]
    public void A_faulty_schedule_is_refused(string settings, string message, string sound = "?", string faulty = "?")
    {
        using var game = new TestGame();
        game.Configure($$"""{ "deals": { {{settings.Replace(sound, faulty)}} } }""");

        // The configuration is refused at launch, so the exception is expected there and not from
        // Configure.
        Assert.Contains(message, Assert.Throws<StartupException>(game.Launch).Message);
    }

    private static DateTimeOffset LocalMidnight(int year, int month, int day) =>
        new DateTime(year, month, day, 0, 0, 0, DateTimeKind.Local);

    /// <summary>What comes up at a visit every other day: a page's name, with + for a second chance, or - for nothing.</summary>
    private static string Walk(TestGame game, int visits, bool takes)
    {
        List<string> seen = [];
        while (seen.Count < visits)
        {
            // Two days cover a run of one day and a cool-down of half a day, so a page closed at
            // one visit is over by the next.
            game.Visit(2 * Day);
            seen.Add(game.OpenPage()?.Replace("Deals", "").Replace("Again", "+") ?? "-");
            if (game.OpenPage() is null) continue;

            game.AssertLegible();
            if (takes) TakeAll(game);
            // Closing starts the run; a page left open would come up again at every visit.
            game.Click("deals.close");
        }

        return string.Join(' ', seen);
    }

    private static void TakeAll(TestGame game)
    {
        foreach (var offer in game.Controls().Where(id => id.StartsWith("deals.offer.", StringComparison.Ordinal)))
        {
            // A purchase closes the popup and may bring up the minute clicker, so both are dealt
            // with before the page is opened again for the next offer.
            game.Click(offer);
            game.Click("store.thanks");
            if (game.Shown("clicker.minute.start")) game.Click("clicker.minute.start");
            game.Click("main.deal");
            Assert.False(game.Shown(offer));
        }

        Assert.True(game.Shown("deals.allTaken"));
    }
}
