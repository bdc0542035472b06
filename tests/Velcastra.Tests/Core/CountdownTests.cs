/*
 * Tests the countdown against passing time, a crash and a clock that is set back. Most tests make
 * their own through Resume, on the running game's save, scheduler and clock; one edits the saved
 * countdowns of the game itself. xUnit makes a new instance for each case, so the game and the
 * count of expiries start afresh.
 */
using Velcastra.Game.Ads;
using Velcastra.Game.Missions;
using Velcastra.Game.Progression;

namespace Velcastra.Tests.Core;

public sealed class CountdownTests : IDisposable
{
    /// <summary>
    /// All countdowns made by Resume share these keys, so a later one picks up what an earlier one
    /// left in the save.
    /// </summary>
    private static readonly CountdownKeys Keys = new(new("seconds"), new("sysStringseconds"));

    private readonly TestGame game = TestGame.Returning();
    private int expiries;

    [Fact]
    public void It_expires_once_a_second_after_reaching_zero()
    {
        var countdown = Resume(length: 3);
        countdown.Start();

        game.Wait(3);
        // At three seconds the count reads zero but has not expired. Five more seconds show that
        // it expires, and only once.
        Assert.Equal((0, 0), (countdown.Remaining, expiries));
        game.Wait(5);
        Assert.Equal((0, 1), (countdown.Remaining, expiries));
    }

    [Fact]
    public void A_crash_does_not_make_the_played_seconds_pass_twice()
    {
        Resume(length: 100).Start();
        game.Wait(40.5);

        game.Kill();
        game.Away(10);
        game.Launch();

        // 100 less 40 played and 10 away leaves 50. Taking the played seconds for time away as
        // well would leave about 10.
        Assert.Equal(50, Resume(length: 100).Remaining);
    }

    /// <summary>
    /// After 200 of 300 seconds a running count has 100 left. Back 60 makes 160, back an hour would
    /// exceed the length and stops at 300, and forward 60 makes 40. A count that was not started
    /// stays at 0.
    /// </summary>
    [Theory]
    [InlineData(true, -60, 160)]
    [InlineData(true, -3600, 300)]
    [InlineData(true, -366 * 86_400, 300)]
    [InlineData(true, 60, 40)]
    [InlineData(false, -3600, 0)]
    public void A_clock_set_back_lengthens_a_running_count_up_to_its_length_only(bool running, int shift, int after)
    {
        var countdown = Resume(length: 300);
        if (running) countdown.Start();
        game.Wait(200);

        game.Clock.Shift(TimeSpan.FromSeconds(shift));
        game.Wait(0.001);

        Assert.InRange(countdown.Remaining, after - 1, after);
    }

    [Theory]
    [InlineData("prize rest")]
    [InlineData("prize cycle")]
    [InlineData("boost per second")]
    [InlineData("boost per tap")]
    [InlineData("mission pause")]
    [InlineData("prop cool-down")]
    public void A_clock_set_back_a_year_never_makes_a_wait_of_the_game_longer_than_its_length(string wait)
    {
        var (keys, length) = GameCountdowns[wait];
        game.Quit();
        // Half the length is left when the clock goes back, so "prize rest" starts from 150 and
        // must read 299 or 300 after the launch. The save is edited while the game is not running.
        game.Edit(save => keys.Set(save, game.Clock, length / 2));
        game.Clock.Shift(TimeSpan.FromDays(-366));

        game.Launch();
        Assert.InRange(game.Save[keys.Seconds], length - 1, length);
        // The second shift strikes while the game runs, which must hold the count to its length as
        // the launch did.
        game.Wait(10);
        game.Clock.Shift(TimeSpan.FromDays(-366));
        game.Wait(1);
        Assert.InRange(game.Save[keys.Seconds], length - 1, length);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The lengths are repeated here in seconds, so a change to one in the game has to be made here
    /// too.
    /// </summary>
    private static Dictionary<string, (CountdownKeys Keys, int Length)> GameCountdowns => new()
    {
        ["prize rest"] = (PrizeKeys.Cooldown, 300),
        ["prize cycle"] = (PrizeKeys.Cycle, 43_200),
        ["boost per second"] = (BoostKeys.PerSecond.Countdown, 7200),
        ["boost per tap"] = (BoostKeys.PerTap.Countdown, 7200),
        ["mission pause"] = (MissionKeys.Pause, 60),
        ["prop cool-down"] = (PropKeys.VideoCooldown, 1800),
    };

    private Countdown Resume(int length)
    {
        var countdown = new Countdown(Keys, length, game.Save, game.Game.Scheduler, game.Game.Clock, game.Game.Focus);
        // Subscribed before Resume, so that an expiry raised by resuming would be counted.
        countdown.Expired += () => expiries++;
        countdown.Resume();
        return countdown;
    }
}
