using Tmds.DBus.Protocol;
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
    public async Task The_desktops_screen_saver_is_inhibited_only_while_the_game_is_shown_and_focused()
    {
        using var game = TestGame.Returning(TestGame.KeepUndisturbed);
        game.Quit();
        using var bus = new PrivateBus();
        var screenSaver = new ScreenSaverService();
        using var connection = await bus.ServeAsync("org.freedesktop.ScreenSaver", screenSaver);
        display.Environment["DBUS_SESSION_BUS_ADDRESS"] = bus.Address;
        try
        {
            using var window = Open(display, game);
            AwaitInhibited(true);
            window.Minimise();
            AwaitInhibited(false);
            window.Restore();
            AwaitInhibited(true);

            using (var other = display.Start("xmessage", "-center", "Another window"))
            {
                AwaitInhibited(false);
                WindowedProcess.Terminate(other);
            }

            window.Restore();
            AwaitInhibited(true);
        }
        finally
        {
            display.Environment.Remove("DBUS_SESSION_BUS_ADDRESS");
        }

        void AwaitInhibited(bool inhibited) => WindowedProcess.WaitUntil(
            () => screenSaver.IsInhibited == inhibited, inhibited ? "The screen saver was not inhibited." : "The inhibition stayed.");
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
            AssertQueued();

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

    /// <summary>The desktop's screen saver as the session bus offers it: it counts the inhibitions that have not been taken back.</summary>
    private sealed class ScreenSaverService : IPathMethodHandler
    {
        private readonly Lock gate = new();
        private readonly HashSet<uint> cookies = [];
        private uint issued;

        public string Path => "/org/freedesktop/ScreenSaver";

        public bool HandlesChildPaths => false;

        public bool IsInhibited
        {
            get
            {
                lock (gate) return cookies.Count > 0;
            }
        }

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var request = context.Request;
            lock (gate)
            {
                if (request.MemberAsString == "Inhibit" && request.SignatureAsString == "ss")
                {
                    cookies.Add(++issued);
                    using var reply = context.CreateReplyWriter("u");
                    reply.WriteUInt32(issued);
                    context.Reply(reply.CreateMessage());
                    return default;
                }

                if (request.MemberAsString == "UnInhibit") cookies.Remove(request.GetBodyReader().ReadUInt32());
            }

            using var empty = context.CreateReplyWriter(null);
            context.Reply(empty.CreateMessage());
            return default;
        }
    }
}
