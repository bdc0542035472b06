namespace Velcastra.Tests.Core;

public sealed class CountdownTests : IDisposable
{
    private static readonly CountdownKeys Keys = new(new("seconds"), new("sysStringseconds"));

    private readonly TestGame game = TestGame.Returning();
    private int expiries;

    [Fact]
    public void It_expires_once_a_second_after_reaching_zero()
    {
        var countdown = Resume();
        countdown.Start(3);

        game.Wait(3);
        Assert.Equal((0, 0), (countdown.Remaining, expiries));
        game.Wait(5);
        Assert.Equal((0, 1), (countdown.Remaining, expiries));
    }

    [Fact]
    public void A_crash_does_not_make_the_played_seconds_pass_twice()
    {
        Resume().Start(100);
        game.Wait(40.5);

        game.Kill();
        game.Away(10);
        game.Launch();

        Assert.Equal(50, Resume().Remaining);
    }

    [Theory]
    [InlineData(30, 3630)]
    [InlineData(0, 0)]
    public void A_clock_set_back_lengthens_a_running_count_only(int running, int after)
    {
        var countdown = Resume();
        countdown.Start(running);

        game.Clock.Shift(TimeSpan.FromHours(-1));
        game.Wait(0.001);

        Assert.InRange(countdown.Remaining, after - 1, after);
    }

    public void Dispose() => game.Dispose();

    private Countdown Resume()
    {
        var countdown = new Countdown(Keys, game.Save, game.Game.Scheduler, game.Game.Clock, game.Game.Focus);
        countdown.Expired += () => expiries++;
        countdown.Resume();
        return countdown;
    }
}
