using Velcastra.Screens.Audio;

namespace Velcastra.Tests.Audio;

public sealed class MixerTests
{
    private const float Audible = 0.03f;

    private readonly Mixer mixer = new();
    private readonly SoundSettings settings = new(new SaveData([]));
    private readonly Sounds sounds;

    public MixerTests() => sounds = new Sounds(mixer, settings, new Panels());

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
        Pull(game.Session.Mixer, 0.05);

        var peak = Peak(Pull(game.Session.Mixer, 2));
        Assert.True(heard ? peak > Audible : peak == 0, $"The peak was {peak}.");
    }

    [Fact]
    public void Every_sound_is_heard_and_ends_and_none_is_heard_while_sound_is_off()
    {
        settings.MusicOn = false;
        Assert.All(Enum.GetValues<Sound>(), sound =>
        {
            settings.SoundOn = true;
            Assert.InRange(Peak(Play(5, sound)), Audible, 0.6f);
            Assert.Equal(0, Peak(Play(0.1)), tolerance: 1e-4);

            settings.SoundOn = false;
            Play(0.05);
            Assert.Equal(0, Peak(Play(0.3, sound)));
        });
    }

    [Fact]
    public void Everything_at_once_does_not_clip()
    {
        for (var i = 0; i < 100; i++) Assert.InRange(Peak(Play(0.05, Enum.GetValues<Sound>())), Audible, 0.95f);
    }

    [Fact]
    public void The_music_goes_round_without_a_gap_or_a_click()
    {
        var music = Play(150);

        Assert.All(music.Chunk(Mixer.SampleRate / 4), moment => Assert.InRange(Peak(moment), 0.01f, 0.5f));
        Assert.InRange(music.Zip(music.Skip(1), (sample, next) => Math.Abs(next - sample)).Max(), 0, 0.04f);
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private static float[] Pull(Mixer mixer, double seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        mixer.Render(samples);
        return samples;
    }

    private float[] Play(double seconds, params Sound[] played)
    {
        foreach (var sound in played) sounds.Play(sound);
        sounds.EndFrame();
        return Pull(mixer, seconds);
    }
}
