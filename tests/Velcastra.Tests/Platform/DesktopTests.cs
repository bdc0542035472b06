using System.Diagnostics;
using SkiaSharp;
using Tmds.DBus.Protocol;
using Velcastra.Desktop.Windowing;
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
    public void The_music_plays_far_ahead_the_effects_near_while_the_player_plays_and_nothing_while_minimised() =>
        PlayWithSound(TestGame.KeepUndisturbed, (window, product, sound) =>
        {
            AwaitStreams("the music's, far ahead", queued => queued is [{ TotalSeconds: >= 0.15 }]);

            window.Click(product);
            AwaitStreams("the music's and the effects', near", queued => queued is [_, _] && queued.Min().TotalSeconds <= 0.1);

            // Left alone, the effects' stream is closed, as its short portions wake the sound server often.
            AwaitStreams("the music's alone", queued => queued is [{ TotalSeconds: >= 0.15 }]);

            window.Minimise();
            AwaitStreams("none while minimised", queued => queued is []);
            window.Restore();
            AwaitStreams("the music's again", queued => queued is [_]);

            void AwaitStreams(string expected, Func<List<TimeSpan>, bool> holds) => WindowedProcess.WaitUntil(
                () => holds(sound.Streams()), $"The game's streams were not {expected}: {string.Join(", ", sound.Streams())}.");
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_after_a_rest_is_heard_at_once_and_the_music_plays_on_without_a_gap(bool music) => PlayWithSound(
        save =>
        {
            TestGame.KeepUndisturbed(save);
            save[CoreKeys.MusicOff] = music ? 0 : 1;
        },
        (window, product, sound) =>
        {
            using var recording = sound.Record();

            // Long enough for any saving of the device's wake-ups to have set in.
            Thread.Sleep(TimeSpan.FromSeconds(11));
            window.Click(product);
            var clicked = recording.SampleAt(Stopwatch.GetTimestamp());

            // The music not silent for more than a few ms; and the tap heard within the effects' short queue and the server's latency.
            if (music)
            {
                WindowedProcess.WaitUntil(() => recording.Samples.Length > clicked + MonitorRecording.Rate);
                Assert.InRange(LongestQuiet(recording.Samples[(clicked - (MonitorRecording.Rate / 2))..]), 0, 0.01);
                return;
            }

            var heard = -1;
            WindowedProcess.WaitUntil(
                () => recording.Samples is var played && played.Length > clicked &&
                    (heard = Array.FindIndex(played, clicked, sample => Math.Abs(sample) > 0.01)) >= 0,
                "The tap was not heard.");
            // It takes 30 to 80 ms, and has taken 123 ms on a machine loaded five times over. Behind the music's long portions it would
            // wait for at least one of them, 370 ms.
            var late = (heard - clicked) / (double)MonitorRecording.Rate;
            Assert.True(late <= 0.3, $"The tap was heard {late * 1000:0} ms after the click.");
        });

    [Fact]
    public void A_sound_ringing_as_the_window_is_minimised_fades_out_rather_than_stopping_short() => PlayWithSound(
        save =>
        {
            TestGame.KeepUndisturbed(save);
            save[CoreKeys.MusicOff] = 1;
        },
        (window, product, sound) =>
        {
            // On a busy machine the window may go only once the taps have all but rung out, leaving nothing to fade: then it tries again.
            for (var attempt = 1; ; attempt++)
            {
                using var recording = sound.Record();
                window.Click(product, times: 4, millisecondsApart: 60);
                var minimised = recording.SampleAt(Stopwatch.GetTimestamp());
                window.Minimise();
                WindowedProcess.WaitUntil(() => sound.Streams() is [], "The game's streams stayed open while it was minimised.");

                // The monitor hands on what the sink played a little later, later still on a busy machine: the fade is whole once a
                // quarter of a second of silence has come after it.
                var (played, end) = (Array.Empty<float>(), -1);
                WindowedProcess.WaitUntil(
                    () =>
                    {
                        played = recording.Samples;
                        end = Array.FindLastIndex(played, sample => Math.Abs(sample) > 1e-4);
                        return end >= 0 && played.Length - end > MonitorRecording.Rate / 4;
                    },
                    "The monitor never went quiet after the game's streams had closed.");
                var lastMoment = Peak(played[(end - (MonitorRecording.Rate / 200))..end]);
                var before = Peak(played[(end - (MonitorRecording.Rate / 10))..(end - (MonitorRecording.Rate / 20))]);
                if (before < Peak(played) / 10 && attempt < 5)
                {
                    window.Restore();
                    WindowedProcess.WaitUntil(() => window.IsInFront, "The window did not come back.");
                    continue;
                }

                // Faded, its last 5 ms are a few hundredths of what it was a tenth of a second before; stopped short, a third or more.
                Assert.True(end > minimised, "The taps had ended before the window was minimised.");
                Assert.True(lastMoment < before / 8, $"The sound stopped at {lastMoment:0.###} after {before:0.###} in the 50 ms before.");
                return;
            }
        });

    [Fact]
    public void A_second_launch_brings_the_window_forward_and_the_close_button_asks_first_during_the_tutorial()
    {
        using var game = new TestGame();
        using var window = Open(display, game);

        window.Minimise();
        AssertRefused(display, "already running", ["dotnet", Executable, "--data-dir", game.Options.DataFolder]);
        WindowedProcess.WaitUntil(() => window.IsInFront);

        window.PressClose();
        WindowedProcess.WaitUntil(() => window.HasExited || window.HasLogged(DesktopGame.CloseAskedLine), "The close button did not ask.");
        Assert.False(window.HasExited);
        window.PressClose();
        WindowedProcess.WaitUntil(() => window.HasExited);
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private static double LongestQuiet(float[] samples)
    {
        var (longest, run) = (0, 0);
        foreach (var sample in samples) longest = Math.Max(longest, run = Math.Abs(sample) < 1e-4 ? run + 1 : 0);
        return longest / (double)MonitorRecording.Rate;
    }

    /// <summary>A returning player's game in its window, playing through a sound server of its own; and where its phone is.</summary>
    private void PlayWithSound(Action<SaveData> arrange, Action<WindowedProcess, SKRect, SoundServer> play)
    {
        using var game = TestGame.Returning(arrange);
        var product = game.Where("main.product");
        game.Quit();
        using var sound = new SoundServer();
        display.Speakers = sound;
        try
        {
            using var window = Open(display, game);
            play(window, product, sound);
        }
        finally
        {
            display.Speakers = null;
        }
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
