using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Velcastra.Desktop.Windowing;

/// <summary>
/// Keeps the sound libraries that SDL tries in turn from complaining on the terminal, where the log already says that the game plays
/// silently: ALSA prints eight lines on a machine without a sound card, and PipeWire's library four where no PipeWire runs.
/// </summary>
internal static unsafe class QuietAudio
{
    /// <summary>Before SDL's audio starts.</summary>
    public static void Start()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!HasPipeWire()) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio,alsa");
        SilenceAlsa();
    }

    private static bool HasPipeWire()
    {
        if (Environment.GetEnvironmentVariable("PIPEWIRE_REMOTE") is not null) return true;
        var folder = Environment.GetEnvironmentVariable("PIPEWIRE_RUNTIME_DIR") ?? Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return folder is not null && Path.Exists(Path.Combine(folder, "pipewire-0"));
    }

    private static void SilenceAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;

        // SDL opens the same library later, and finds the handler in place. The library stays loaded for it.
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // ALSA passes the message's arguments after these, which the handler need not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
