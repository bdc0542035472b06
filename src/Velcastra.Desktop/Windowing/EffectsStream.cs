using System.Runtime.InteropServices;
using Velcastra.Screens.Audio;

namespace Velcastra.Desktop.Windowing;

/// <summary>
/// A stream of the sound server's own for the sounds that the player's hand sets off, queued only a short way ahead so that a tap
/// is heard at once, beside the music's, which is queued far ahead so that the server seldom wakes. It is open only while the
/// player plays: its short portions would cost the server more than the music does.
/// </summary>
internal sealed unsafe partial class EffectsStream : IDisposable
{
    private const string Library = "libpulse-simple.so.0";
    private const int Playback = 1;
    private const int Float32 = 5;
    private const int ChunkSamples = 512;

    // About 45 ms, which the server plays once it has them.
    private const uint QueuedBytes = 2048 * sizeof(float);

    // A sound still ringing as the stream closes plays on for at most a second, by when its echoes are far below hearing.
    private const int LongestTail = Mixer.SampleRate;

    private readonly Mixer mixer;
    private readonly nint connection;
    private readonly Thread writer;
    private volatile bool isClosing;

    private EffectsStream(Mixer mixer, nint connection)
    {
        (this.mixer, this.connection) = (mixer, connection);
        writer = new Thread(Write) { Name = "Sound effects", IsBackground = true };
        writer.Start();
    }

    /// <summary>A stream that plays the mixer's effects, or null where there is no PulseAudio server to take one.</summary>
    public static EffectsStream? Open(Mixer mixer)
    {
        var format = new SampleFormat(Float32, Mixer.SampleRate, Channels: 1);
        var queue = new BufferSizes(MaxLength: uint.MaxValue, TargetLength: QueuedBytes, Prebuffer: uint.MaxValue, MinimumRequest: uint.MaxValue,
            FragmentSize: uint.MaxValue);
        try
        {
            var connection = pa_simple_new(0, "Velcastra", Playback, 0, "Sound effects", &format, 0, &queue, out _);
            return connection == 0 ? null : new EffectsStream(mixer, connection);
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Returns once what sounds has played out, or faded out while the mixer is held, and the server has played it all: a sound cut
    /// in the middle of its wave would click.
    /// </summary>
    public void Dispose()
    {
        isClosing = true;
        writer.Join();
        pa_simple_free(connection);
    }

    private void Write()
    {
        var chunk = stackalloc float[ChunkSamples];
        var tail = 0;
        while ((mixer.RenderEffects(new Span<float>(chunk, ChunkSamples)) && tail < LongestTail) || !isClosing)
        {
            if (isClosing) tail += ChunkSamples;

            // It returns once the server has room for the chunk, which paces the loop.
            if (pa_simple_write(connection, chunk, ChunkSamples * sizeof(float), out _) >= 0) continue;

            // The server has gone: the sounds are played with the music again.
            mixer.AreEffectsApart = false;
            return;
        }

        _ = pa_simple_drain(connection, out _);
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint pa_simple_new(
        nint server, string name, int direction, nint device, string streamName, SampleFormat* format, nint channelMap,
        BufferSizes* sizes, out int error);

    [LibraryImport(Library)]
    private static partial int pa_simple_write(nint connection, void* data, nuint bytes, out int error);

    [LibraryImport(Library)]
    private static partial int pa_simple_drain(nint connection, out int error);

    [LibraryImport(Library)]
    private static partial void pa_simple_free(nint connection);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct SampleFormat(int Format, uint Rate, byte Channels);

    // Each left at the largest value is the server's to choose.
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct BufferSizes(uint MaxLength, uint TargetLength, uint Prebuffer, uint MinimumRequest, uint FragmentSize);
}
