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

    /// <summary>The first call opens the device, which is slow enough to be left until after the first frame.</summary>
    public void Resume()
    {
        if (isPlaying) return;
        isPlaying = true;
        if (!source.IsAllocated) Open();
        if (stream is not null) SDL_ResumeAudioStreamDevice(stream);
    }

    public void Pause()
    {
        isPlaying = false;
        if (stream is not null) SDL_PauseAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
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

    private void Open()
    {
        source = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(source));

        if (stream is null) log.LogWarning("No audio device; playing silently. {Reason}", SDL_GetError());
    }
}
