using System.Diagnostics;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;

namespace Velcastra.Desktop;

/// <summary>
/// A socket beside the data folder's lock, on which the copy of the game that holds the lock hears a second launch, so that it can
/// come to the front while the second copy exits. A connection is the whole message: nothing is read from it.
/// </summary>
public sealed class Doorbell : IDisposable
{
    public const string FileName = "velcastra.socket";

    // The running copy may be opening its window still, before it answers.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    private readonly Socket listener;
    private readonly string path;

    private Doorbell(Socket listener, string path, Action rung)
    {
        (this.listener, this.path) = (listener, path);

        // A thread of its own, since a ring must not wait for a busy pool of workers.
        new Thread(() => Listen(rung)) { IsBackground = true, Name = "Doorbell" }.Start();
    }

    /// <summary>Answers the bell for the copy that holds the folder's lock, which makes a socket left by a crash its own.</summary>
    /// <param name="rung">Called on a worker for each ring.</param>
    /// <returns>Null where there can be no socket, such as in a read-only folder or at the end of a path too long for one.</returns>
    public static Doorbell? Answer(string folder, Action rung, ILogger log)
    {
        var path = Path.Combine(folder, FileName);
        var listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            File.Delete(path);
            listener.Bind(new UnixDomainSocketEndPoint(path));
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            listener.Listen();
            return new Doorbell(listener, path, rung);
        }
        catch (Exception fault) when (fault is SocketException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            listener.Dispose();
            log.LogInformation("A second launch cannot bring this window forward: {Reason}", fault.Message);
            return null;
        }
    }

    /// <summary>Rings the bell of the copy that holds the folder's lock.</summary>
    /// <returns>Whether it heard.</returns>
    public static bool Ring(string folder)
    {
        var started = Stopwatch.GetTimestamp();
        while (true)
        {
            using var bell = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            try
            {
                bell.Connect(new UnixDomainSocketEndPoint(Path.Combine(folder, FileName)));
                return true;
            }
            catch (SocketException) when (Stopwatch.GetElapsedTime(started) < Patience)
            {
                Thread.Sleep(Pause);
            }
            catch (Exception fault) when (fault is SocketException or ArgumentException)
            {
                return false;
            }
        }
    }

    public void Dispose()
    {
        listener.Dispose();
        File.Delete(path);
    }

    private void Listen(Action rung)
    {
        try
        {
            while (true)
            {
                using var caller = listener.Accept();
                rung();
            }
        }
        catch (Exception fault) when (fault is SocketException or ObjectDisposedException)
        {
            // Disposed: the game is quitting.
        }
    }
}
