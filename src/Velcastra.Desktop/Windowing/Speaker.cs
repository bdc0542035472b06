using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SDL;
using Velcastra.Screens.Audio;
using static SDL.SDL3;

namespace Velcastra.Desktop.Windowing;

/// <summary>Plays the mixer on the default audio device. Without one, the game is silent.</summary>
internal sealed unsafe class Speaker(Mixer mixer, ILogger log) : IDisposable
{
    private const int ChunkSamples = 1024;

    private GCHandle source;
    private SDL_AudioStream* stream;
    private bool isPlaying;

    // A device can be slow to answer, so it is spoken to off the main thread, one request after another.
    private Task? requests;

    /// <summary>The first call opens the device; it is left until after the first frame.</summary>
    public void Resume()
    {
        if (isPlaying) return;
        isPlaying = true;
        requests ??= Connect();
        Request(() => SDL_ResumeAudioStreamDevice(stream));
    }

    public void Pause()
    {
        isPlaying = false;
        Request(() => SDL_PauseAudioStreamDevice(stream));
    }

    public void Dispose()
    {
        Request(() => SDL_DestroyAudioStream(stream));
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
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return Task.Run(Open);
        ReportSilence();
        return Task.CompletedTask;
    }

    private void Open()
    {
        source = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(source));
        if (stream is null) ReportSilence();
    }

    private void Request(Action request) => requests = requests?.ContinueWith(
        _ =>
        {
            if (stream is not null) request();
        },
        TaskScheduler.Default);

    private void ReportSilence() => log.LogWarning("No audio device; playing silently. {Reason}", SDL_GetError());
}
