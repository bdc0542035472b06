using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velcastra.Dev.Windowed;

/// <summary>
/// What a <see cref="SoundServer"/>'s sink plays, recorded from its monitor as it goes, in mono at the game's rate, with the
/// moment each sample was played: the sink hands its monitor whole blocks, so the block that came soonest after its last sample
/// fixes the clock of them all.
/// </summary>
public sealed class MonitorRecording : IDisposable
{
    public const int Rate = 44_100;

    private readonly Process recorder;
    private readonly Thread reader;
    private readonly Lock gate = new();
    private readonly List<float> samples = [];
    private long firstPlayed = long.MaxValue;

    internal MonitorRecording(Process recorder)
    {
        this.recorder = recorder;
        reader = new Thread(Read) { IsBackground = true };
        reader.Start();
    }

    /// <summary>What has been played so far.</summary>
    public float[] Samples
    {
        get
        {
            lock (gate) return [.. samples];
        }
    }

    /// <summary>The sample that was played at a moment of <see cref="Stopwatch"/>.</summary>
    public int SampleAt(long timestamp)
    {
        lock (gate) return (int)Math.Round((timestamp - firstPlayed) / (double)Stopwatch.Frequency * Rate);
    }

    public void Dispose()
    {
        WindowedProcess.Terminate(recorder);
        reader.Join();
        recorder.Dispose();
    }

    private void Read()
    {
        var stream = recorder.StandardOutput.BaseStream;
        var buffer = new byte[4096];
        var kept = 0;
        int read;
        while ((read = stream.Read(buffer, kept, buffer.Length - kept)) > 0)
        {
            var arrived = Stopwatch.GetTimestamp();
            kept += read;
            var whole = kept / sizeof(float);
            lock (gate)
            {
                samples.AddRange(MemoryMarshal.Cast<byte, float>(buffer.AsSpan(0, whole * sizeof(float))));
                firstPlayed = Math.Min(firstPlayed, arrived - (long)(samples.Count / (double)Rate * Stopwatch.Frequency));
            }

            kept -= whole * sizeof(float);
            buffer.AsSpan(whole * sizeof(float), kept).CopyTo(buffer);
        }
    }
}
