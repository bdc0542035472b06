/*
 * Checks the sound output by rendering samples from a Mixer and measuring them, with no audio
 * device involved. Sounds turns requests and settings into mixer input: Play asks for a sound,
 * EndFrame passes on the state of the frame, and only then does Pull render it. Rendering also
 * moves the mixer's time forward, so tests that compare two mixers must pull the same length from
 * both. Peak tells whether anything is heard, and Steps finds clicks as jumps between neighbouring
 * samples.
 */
using Velcastra.Screens.Audio;

namespace Velcastra.Tests.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// The peak above which a stretch counts as heard, on a scale where full volume is 1.
    /// </summary>
    private const float Audible = 0.03f;

    /// <summary>
    /// The test framework creates the class anew for each test case, so mixer, settings and sounds
    /// never carry over.
    /// </summary>
    private readonly Mixer mixer = new();
    private readonly SoundSettings settings = new(new SaveData([]));
    private readonly Sounds sounds;

    public MixerTests() => sounds = new Sounds(mixer, settings, new Panels());

    /// <summary>
    /// The music follows its own switch, and the designer's loop follows the sound switch. With
    /// music off and sound on, something is heard only while the designer is open.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(false, false, true, false)]
    [InlineData(true, false, false, false)]
    [InlineData(true, false, true, true)]
    [InlineData(false, true, false, true)]
    public void The_loops_follow_the_switches_at_once(bool sound, bool music, bool designing, bool heard)
    {
        using var game = TestGame.Returning();
        Assert.True(Peak(Pull(game.Session.Mixer, 1)) > Audible);

        game.Game.SoundSettings.SoundOn = sound;
        game.Game.SoundSettings.MusicOn = music;
        if (designing) game.Game.Panels.Open(Panel.Designer);
        game.Session.EndFrame();
        // These 0.05 s are thrown away to let the loops fade; after them the peak has to be
        // exactly 0, not merely low.
        Pull(game.Session.Mixer, 0.05);

        var peak = Peak(Pull(game.Session.Mixer, 2));
        Assert.True(heard ? peak > Audible : peak == 0, $"The peak was {peak}.");
    }

    [Fact]
    public void Every_sound_is_heard_and_ends_and_none_is_heard_while_sound_is_off()
    {
        // Music would hide whether a single sound is heard or has ended, so it stays off here.
        settings.MusicOn = false;
        Assert.All(Enum.GetValues<Sound>(), sound =>
        {
            settings.SoundOn = true;
            Assert.InRange(Peak(Play(5, sound)), Audible, 0.6f);
            // Within 5 s the sound must have died away, apart from a remainder below 0.0001.
            Assert.Equal(0, Peak(Play(0.1)), tolerance: 1e-4);

            settings.SoundOn = false;
            Play(0.05);
            Assert.Equal(0, Peak(Play(0.3, sound)));
        });
    }

    [Fact]
    public void Everything_at_once_does_not_clip()
    {
        // All sounds are started again every 0.05 s for 5 s, so that they pile up on themselves
        // and on the music.
        for (var i = 0; i < 100; i++) Assert.InRange(Peak(Play(0.05, Enum.GetValues<Sound>())), Audible, 0.95f);
    }

    [Fact]
    public void The_music_goes_round_without_a_gap_or_a_click()
    {
        var music = Play(150);

        // A gap would show as a quarter of a second with a peak below 0.01, a click as a jump of
        // more than 0.04 between two samples.
        Assert.All(music.Chunk(Mixer.SampleRate / 4), moment => Assert.InRange(Peak(moment), 0.01f, 0.5f));
        Assert.InRange(music.Zip(music.Skip(1), (sample, next) => Math.Abs(next - sample)).Max(), 0, 0.04f);
    }

    [Fact]
    public void Held_the_sound_fades_to_silence_and_released_it_goes_on_where_it_stopped_with_what_was_asked_meanwhile()
    {
        var (alone, aloneSounds) = Another();
        var (untapped, _) = Another();
        var before = Play(1);
        // Two mixers with the same input render identical samples, which the exact comparisons
        // below depend on.
        Assert.Equal(before, Pull(alone, 1));

        mixer.Hold();
        var held = Pull(mixer, 0.5);
        var asked = Play(0.3, Sound.Tap);
        // 0.5 s and 0.3 s were pulled while held. The fade out still plays music, so it is taken
        // off the samples that count as held.
        Assert.Equal(Mixer.SampleRate * 8 / 10 - Mixer.FadeSamples, mixer.HeldSamples);
        Assert.All(held[Mixer.FadeSamples..].Concat(asked), sample => Assert.Equal(0, sample));
        mixer.Release();
        var after = Pull(mixer, 1);

        // The other mixer, never held, is ahead of it by the fade out alone, and hears the tap where the held one does.
        Pull(alone, (double)Mixer.FadeSamples / Mixer.SampleRate);
        aloneSounds.Play(Sound.Tap);
        aloneSounds.EndFrame();
        var expected = Pull(alone, 1);
        // The released mixer fades in while the other plays at full volume, so the comparison
        // starts after the fade.
        Assert.Equal(expected[Mixer.FadeSamples..], after[Mixer.FadeSamples..]);
        Pull(untapped, 1 + ((double)Mixer.FadeSamples / Mixer.SampleRate));
        // Subtracting the same music without the tap leaves the tap alone, which proves that it
        // was kept during the hold.
        Assert.True(Peak([.. expected.Zip(Pull(untapped, 1), (tap, music) => tap - music)]) > Audible);
        Assert.InRange(Steps([.. before, .. held, .. after]), 0, 0.04f);
    }

    [Fact]
    public void Apart_the_sounds_play_in_their_own_render_and_the_music_alone_in_the_other_until_they_come_back()
    {
        var (untapped, _) = Another();
        Play(1);
        Pull(untapped, 1);

        mixer.AreEffectsApart = true;
        var music = Play(0.5, Sound.Tap);
        var effects = new float[Mixer.SampleRate / 2];
        mixer.RenderEffects(effects);
        // An exact match with the untapped mixer shows that no trace of the tap got into the
        // music.
        Assert.Equal(Pull(untapped, 0.5), music);
        Assert.True(Peak(effects) > Audible);

        mixer.AreEffectsApart = false;
        var tapped = Play(0.5, Sound.Tap);
        // The buffer still holds the earlier tap, so a peak near 0 also shows that RenderEffects
        // overwrites it.
        mixer.RenderEffects(effects);
        Assert.True(Peak([.. tapped.Zip(Pull(untapped, 0.5), (tap, alone) => tap - alone)]) > Audible);
        Assert.Equal(0, Peak(effects), tolerance: 0.01);
    }

    [Fact]
    public void Apart_the_sounds_fade_out_when_held_and_tell_when_nothing_more_will_sound()
    {
        settings.MusicOn = false;
        mixer.AreEffectsApart = true;
        sounds.Play(Sound.Tap);
        sounds.EndFrame();
        var (ringing, _) = PullEffects(0.05);
        Assert.True(Peak(ringing) > Audible);

        mixer.Hold();
        var (held, silentAfter) = PullEffects(0.5);
        Assert.InRange(Steps([.. ringing, .. held]), 0, 0.04f);
        Assert.All(held[Mixer.FadeSamples..], sample => Assert.Equal(0, sample));
        // The mixer reports silence per chunk, so the answer may come up to one chunk after the
        // fade has ended.
        Assert.InRange(silentAfter, Mixer.FadeSamples, Mixer.FadeSamples + Chunk);

        // Released, it goes on, and says so only once its echoes have died away.
        mixer.Release();
        var (after, endsAfter) = PullEffects(5);
        // The tap has been fading away since before the hold, so a tenth of the usual threshold is
        // enough to show that it resumed.
        Assert.True(Peak(after[Mixer.FadeSamples..(Mixer.FadeSamples * 2)]) > Audible / 10);
        Assert.InRange(endsAfter, Mixer.SampleRate / 2, after.Length - 1);
        Assert.All(after[(endsAfter - Chunk)..], sample => Assert.InRange(sample, -1e-5f, 1e-5f));
    }

    /// <summary>
    /// The number of samples asked for in each RenderEffects call, and so the precision with which
    /// its end can be told.
    /// </summary>
    private const int Chunk = 512;

    /// <summary>The sounds apart, pulled as their stream pulls them, and the sample from which they told that nothing more would sound.</summary>
    private (float[] Samples, int SilentAfter) PullEffects(double seconds)
    {
        // The length is cut down to whole chunks: 1300 samples would become 1024. The result can
        // be slightly shorter than the seconds asked for.
        var samples = new float[(int)(seconds * Mixer.SampleRate) / Chunk * Chunk];
        // The full length stands for "never told", which the tests rule out by requiring a smaller
        // value.
        var silentAfter = samples.Length;
        for (var start = 0; start < samples.Length; start += Chunk)
        {
            // A chunk that returns false is still filled, so silence counts from its end. The
            // minimum keeps the first such place if more follow.
            if (!mixer.RenderEffects(samples.AsSpan(start, Chunk))) silentAfter = Math.Min(silentAfter, start + Chunk);
        }

        return (samples, silentAfter);
    }

    /// <summary>
    /// Shares the settings with the test's own mixer, so both hear the same switches. The EndFrame
    /// starts its music, as Play does for the first mixer.
    /// </summary>
    private (Mixer, Sounds) Another()
    {
        var other = new Mixer();
        var itsSounds = new Sounds(other, settings, new Panels());
        itsSounds.EndFrame();
        return (other, itsSounds);
    }

    private static float Steps(float[] samples) => samples.Zip(samples.Skip(1), (sample, next) => Math.Abs(next - sample)).Max();

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private static float[] Pull(Mixer mixer, double seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        mixer.Render(samples);
        return samples;
    }

    /// <summary>
    /// The requests must come before EndFrame, and EndFrame before the pull, or the sounds would
    /// miss the rendered stretch. With no sounds given it just lets time pass.
    /// </summary>
    private float[] Play(double seconds, params Sound[] played)
    {
        foreach (var sound in played) sounds.Play(sound);
        sounds.EndFrame();
        return Pull(mixer, seconds);
    }
}
