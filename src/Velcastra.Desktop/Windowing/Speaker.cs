using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using Velcastra.Screens.Audio;
using static SDL.SDL3;

namespace Velcastra.Desktop.Windowing;

/// <summary>
/// Plays the mixer on the default audio device while the window is shown. Hidden, the device is closed, so that the sound server
/// has no stream of the game's to play silence on. Without a device, the game is silent.
/// </summary>
internal sealed unsafe class Speaker(Mixer mixer, ILogger log) : IDisposable
{
    private const int ChunkSamples = 1024;

    // Each portion wakes the device's thread, the sound client's two and the sound server, which costs far more than making the
    // sound. At eight times SDL's own portion, the music at rest costs the game and a sound server together about half a percent of a
    // core more than silence on a quiet machine, and a tap is heard about 140 ms later, as on many phones; at four times, 80 ms and 3 %.
    private const string DeviceSamples = "8192";

    private GCHandle source;
    private SDL_AudioStream* stream;
    private bool isPlaying;
    private bool hasAudio;
    private bool hasComplained;

    // A device can be slow to answer, so it is spoken to off the main thread, one request after another.
    private Task? requests;

    /// <summary>The first call starts the audio system; it is left until after the first frame.</summary>
    public void Resume()
    {
        if (isPlaying) return;
        isPlaying = true;
        requests ??= Connect();
        Request(Open);
    }

    public void Pause()
    {
        if (!isPlaying) return;
        isPlaying = false;
        Request(Close);
    }

    public void Dispose()
    {
        Request(Close);
        requests?.Wait();
        if (source.IsAllocated) source.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesTotal)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var samples = Math.Min(left, ChunkSamples);
            mixer.Render(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }

    // SDL wants its subsystems started on the main thread.
    private Task Connect()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceSamples);
        QuietAudio.Start();
        hasAudio = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (hasAudio) source = GCHandle.Alloc(mixer);
        else ReportSilence();
        return Task.CompletedTask;
    }

    private void Open()
    {
        if (stream is not null) return;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(source));
        if (stream is null) ReportSilence();
        else SDL_ResumeAudioStreamDevice(stream);
    }

    private void Close()
    {
        if (stream is null) return;
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    private void Request(Action request) => requests = requests?.ContinueWith(
        _ =>
        {
            if (hasAudio) request();
        },
        TaskScheduler.Default);

    private void ReportSilence()
    {
        if (hasComplained) return;
        hasComplained = true;
        log.LogWarning("No audio device; playing silently. {Reason}", SDL_GetError());
    }
}
