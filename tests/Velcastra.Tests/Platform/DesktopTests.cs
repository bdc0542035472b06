using Velcastra.Dev.Windowed;
using static Velcastra.Tests.Support.RealWindow;

namespace Velcastra.Tests.Platform;

/// <summary>The real window among what a desktop brings: a window manager and the X server's screen saver.</summary>
public sealed class DesktopTests : IClassFixture<VirtualDisplay>
{
    private readonly VirtualDisplay display;

    public DesktopTests(VirtualDisplay display)
    {
        this.display = display;
        display.StartWindowManager();
    }

    [Fact]
    public void The_screen_may_sleep_once_the_game_is_minimised()
    {
        using var game = TestGame.Returning(TestGame.KeepUndisturbed);
        game.Quit();
        using var window = Open(display, game);
        using var screenSaver = new ScreenSaverProbe(display, seconds: 1);

        Thread.Sleep(TimeSpan.FromSeconds(2.5));
        Assert.False(screenSaver.IsOn);

        window.Minimise();
        WindowedProcess.WaitUntil(() => screenSaver.IsOn);
    }

    [Fact]
    public void The_sound_stream_is_prompt_under_the_hand_cheap_when_left_alone_and_closed_while_minimised()
    {
        using var game = TestGame.Returning(TestGame.KeepUndisturbed);
        var product = game.Where("main.product");
        game.Quit();
        using var sound = new SoundServer();
        display.Speakers = sound;
        try
        {
            using var window = Open(display, game);
            AssertQueued(atLeast: 0.15);

            window.Click(product);
            AssertQueued(atMost: 0.1);

            window.Minimise();
            WindowedProcess.WaitUntil(() => sound.Streams().Count == 0, "The stream stayed open while the window was minimised.");
            window.Restore();
            AssertQueued(atMost: 0.1);

            // Left alone, the music goes on in long portions, which wake the sound server seldom.
            AssertQueued(atLeast: 0.15);
        }
        finally
        {
            display.Speakers = null;
        }

        void AssertQueued(double atLeast = 0, double atMost = double.MaxValue) => WindowedProcess.WaitUntil(
            () => sound.Streams() is [var queued] && queued.TotalSeconds >= atLeast && queued.TotalSeconds <= atMost,
            $"The game's one stream was not queued {atLeast} to {atMost} s ahead: {string.Join(", ", sound.Streams())}.");
    }

    [Fact]
    public void A_second_launch_brings_the_window_forward_and_the_close_button_asks_first_during_the_tutorial()
    {
        using var game = new TestGame();
        using var window = Open(display, game);

        window.Minimise();
        AssertRefused(display, "already running", ["dotnet", Executable, "--data-dir", game.Options.DataFolder]);
        WindowedProcess.WaitUntil(() => window.IsInFront);

        window.PressClose();
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.False(window.HasExited);
        window.PressClose();
        WindowedProcess.WaitUntil(() => window.HasExited);
    }
}
