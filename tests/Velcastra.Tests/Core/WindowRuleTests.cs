/*
 * Session.IsPlayed tells whether the screen is kept awake, and QuitPrompt.Close handles the
 * window's close button. Closing asks first while the tutorial is unfinished and quits directly
 * afterwards, so the tests differ mainly in starting from TestGame.New or TestGame.Returning.
 */
namespace Velcastra.Tests.Core;

/// <summary>What the window does on a desktop: its close button, and the screen saver that it holds off.</summary>
public class WindowRuleTests
{
    /// <summary>
    /// Being shown and having window focus are separate states, and both are needed. The end of the
    /// test restores both, so a lost state must not stick.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_screen_is_kept_awake_only_while_the_window_is_shown_and_focused(bool shown, bool focused, bool awake)
    {
        using var game = TestGame.Returning();
        game.Session.HasWindowFocus = focused;
        if (!shown) game.Session.LoseFocus();

        Assert.Equal(awake, game.Session.IsPlayed);
        game.Session.RegainFocus();
        game.Session.HasWindowFocus = true;
        Assert.True(game.Session.IsPlayed);
    }

    /// <summary>
    /// Answering no returns to the typed name. Two closes in a row quit, and the next launch starts
    /// at the language popup again, as the prompt warned.
    /// </summary>
    [Fact]
    public void During_the_tutorial_it_asks_first_and_a_second_close_quits()
    {
        using var game = TestGame.New();
        game.Click("language.close");
        game.Type("Nimbus");

        Close(game);
        Assert.Equal(["quit.yes", "quit.no"], game.Controls());
        Assert.Contains("start over", game.Text("quit.text"));
        game.Click("quit.no");
        Assert.Equal("Nimbus", game.Text("tutorial.name"));

        Close(game);
        Close(game);
        Assert.False(game.IsRunning);
        game.Launch();
        Assert.Contains("language.close", game.Controls());
    }

    /// <summary>
    /// The tap adds 1 to the starting 10000, so 10001 in the save shows that the latest change was
    /// written.
    /// </summary>
    [Fact]
    public void After_the_tutorial_it_quits_at_once_with_everything_saved()
    {
        using var game = TestGame.Returning();
        game.Click("main.product");

        Close(game);

        Assert.False(game.IsRunning);
        Assert.Equal("10001", game.Get("gamescore")?.Text);
    }

    /// <summary>
    /// Requests a close and then runs the game for 0.3 seconds, so that the prompt or the quit has
    /// taken effect before the caller looks.
    /// </summary>
    private static void Close(TestGame game)
    {
        game.Game.QuitPrompt.Close();
        game.Wait(0.3);
    }
}
