using System.Diagnostics;
using Velcastra.Game.Core;
using Velcastra.Screens.Audio;

namespace Velcastra.Dev.Bench;

/// <summary>
/// What the synthesiser costs the audio device's thread, pulled in the device's portions: the share of a core that it takes to make
/// a second of sound, the median of several runs.
/// </summary>
internal static class SoundFigures
{
    private const int Runs = 5;
    private const double Seconds = 60;
    private const int DevicePull = 1024;
    private const int TapsASecond = 8;

    public static IEnumerable<Figure> Measure()
    {
        yield return new Figure("synthesiser, the music playing", Cost(music: true, tapping: false), "%", 0.5);
        yield return new Figure("synthesiser, the music and 8 taps a second", Cost(music: true, tapping: true), "%", 1);
        yield return new Figure("synthesiser, sound on and nothing playing", Cost(music: false, tapping: false), "%", 0.02);
    }

    private static double Cost(bool music, bool tapping) => Figure.Median(Runs, () =>
    {
        var save = new SaveData([]);
        var mixer = new Mixer();
        var sounds = new Sounds(mixer, new SoundSettings(save) { MusicOn = music }, new Panels());
        var buffer = new float[DevicePull];

        // The first seconds fill the room's echoes and let the runtime settle.
        Pull(mixer, buffer, 2);
        var started = Stopwatch.GetTimestamp();
        var between = (int)(Mixer.SampleRate / TapsASecond / DevicePull);
        var pulls = (int)(Seconds * Mixer.SampleRate / DevicePull);
        for (var pull = 0; pull < pulls; pull++)
        {
            if (tapping && pull % between == 0) sounds.Play(Sound.Tap);
            sounds.EndFrame();
            mixer.Render(buffer);
        }

        return Stopwatch.GetElapsedTime(started).TotalSeconds / Seconds * 100;
    });

    private static void Pull(Mixer mixer, float[] buffer, double seconds)
    {
        for (var made = 0.0; made < seconds; made += (double)buffer.Length / Mixer.SampleRate) mixer.Render(buffer);
    }
}
