using System.Diagnostics;
using System.Globalization;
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

    // Each portion that the device asks for wakes its thread, the sound client's and the sound server, which costs far more than
    // making the sound. Through PulseAudio the music goes on in long portions, which cost the game and the server a few tenths of a
    // percent of a core, and what the player sets off plays at once through a stream of its own (EffectsStream). Elsewhere everything
    // plays in short portions, which a tap waits for at most: about 60 ms.
    private const int LongSamples = 16384;
    private const int ShortSamples = 3072;

    // What the device has queued is at most a portion in the sound server's buffer and half of one in the sink's: once it has taken
    // this much silence, all that came before has been heard.
    private const double DrainedPortions = 1.5;

    private static readonly TimeSpan LongestDrain = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan EffectsKeptFor = TimeSpan.FromSeconds(10);

    private GCHandle source;
    private SDL_AudioStream* stream;
    private bool isPlaying;
    private bool hasAudio;
    private bool hasComplained;
    private volatile bool canPlayEffectsApart;
    private long lastTouched;

    // The request thread's: the effects' own stream while the player plays.
    private EffectsStream? effects;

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

    /// <summary>The sound fades out, the effects' and the music's, and each stream is closed once it has played what it had.</summary>
    public void Pause()
    {
        if (!isPlaying) return;
        isPlaying = false;
        mixer.AreEffectsApart = false;
        Request(() =>
        {
            mixer.Hold();
            CloseEffects();
            Drain();
            Close();
        });
    }

    /// <summary>The player's hand is on the game: what it sets off from now on is heard at once.</summary>
    public void Touched()
    {
        lastTouched = Stopwatch.GetTimestamp();
        if (!isPlaying || !canPlayEffectsApart || mixer.AreEffectsApart) return;

        // Before the frame that hears the touch asks for its sound, so that the music's long portions never take it.
        mixer.AreEffectsApart = true;
        Request(OpenEffects);
    }

    /// <summary>Called at each turn of the loop: a game left alone for a while closes the effects' stream.</summary>
    public void Follow()
    {
        if (!mixer.AreEffectsApart || Stopwatch.GetElapsedTime(lastTouched) < EffectsKeptFor) return;
        mixer.AreEffectsApart = false;
        Request(CloseEffects);
    }

    public void Dispose()
    {
        Request(() =>
        {
            mixer.Hold();
            CloseEffects();
            Close();
        });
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
        QuietAudio.Start();
        hasAudio = ConnectToPipeWire() || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (hasAudio) source = GCHandle.Alloc(mixer);
        else ReportSilence();
        canPlayEffectsApart = hasAudio && SDL_GetCurrentAudioDriver() == "pulseaudio";
        return Task.CompletedTask;
    }

    /// <summary>
    /// Where PipeWire plays the desktop's sound, SDL takes its own driver for it only from PipeWire 1.0 on, and otherwise PipeWire's
    /// bridge for PulseAudio's clients, which wakes at each of PipeWire's short cycles besides PipeWire itself and the game: that
    /// costs them three times what PipeWire's own driver does, more than the sound itself is worth. A driver already chosen, by the
    /// player or as no PipeWire runs (<see cref="QuietAudio"/>), stands, and a PipeWire that plays no sound, as one serving only
    /// screen sharing, is left alone.
    /// </summary>
    private static bool ConnectToPipeWire()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetHint(SDL_HINT_AUDIO_DRIVER) is not null) return false;
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            int speakers;
            SDL_free((nint)SDL_GetAudioPlaybackDevices(&speakers));
            if (speakers > 0) return true;
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }

        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        return false;
    }

    private void Open()
    {
        if (stream is not null) return;
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, Samples.ToString(CultureInfo.InvariantCulture));
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(source));
        if (stream is null) ReportSilence();
        else SDL_ResumeAudioStreamDevice(stream);
        mixer.Release();
    }

    private int Samples => canPlayEffectsApart ? LongSamples : ShortSamples;

    private void OpenEffects()
    {
        if (effects is not null || !mixer.AreEffectsApart) return;
        effects = EffectsStream.Open(mixer);
        if (effects is not null) return;

        // Where the server takes no second stream, the sounds are late in the long portions until the device is opened anew.
        log.LogWarning("The sound effects have no stream of their own; they play with the music.");
        canPlayEffectsApart = mixer.AreEffectsApart = false;
    }

    private void CloseEffects()
    {
        effects?.Dispose();
        effects = null;
    }

    /// <summary>Waits until the device has played all that it had queued before the held sound's silence.</summary>
    private void Drain()
    {
        if (stream is null) return;
        SDL_AudioSpec spec;
        int frames;
        var seconds = SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(stream), &spec, &frames) && spec.freq > 0
            ? (double)frames / spec.freq
            : (double)Samples / Mixer.SampleRate;
        var silence = (long)(DrainedPortions * seconds * Mixer.SampleRate);

        var started = Stopwatch.GetTimestamp();
        while (mixer.HeldSamples < silence && Stopwatch.GetElapsedTime(started) < LongestDrain) Thread.Sleep(5);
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
