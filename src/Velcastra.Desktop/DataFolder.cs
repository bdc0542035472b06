using Microsoft.Win32.SafeHandles;

namespace Velcastra.Desktop;

/// <summary>The folder of the save and the log, held against a second copy of the game until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    // What opening a locked file reports on Linux, on macOS and on Windows.
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    private SafeFileHandle? hold;

    public DataFolder(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || File.Exists(path))
            throw new StartupException($"'{path}' is not a folder to keep the save in.");

        Location = Path.GetFullPath(path);
        try
        {
            Hold();
        }
        catch (IOException fault) when (LockedCodes.Contains(fault.HResult))
        {
            throw new StartupException($"The game is already running with the save in {Location}.", fault);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // A read-only folder: the game plays on, and says that it cannot save.
        }
    }

    public string Location { get; }

    /// <summary>A full disk, a read-only folder and their like: what the game outlives.</summary>
    public static bool IsDiskFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    public string PathOf(string fileName) => Path.Combine(Location, fileName);

    /// <summary>Takes the lock unless it has it: a folder that was read-only at the launch can be locked only later.</summary>
    public void Hold()
    {
        if (hold is not null) return;
        Directory.CreateDirectory(Location);
        hold = File.OpenHandle(PathOf("velcastra.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    public void Dispose() => hold?.Dispose();
}
