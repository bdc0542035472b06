using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Velcastra.Desktop;

/// <summary>The folder of the save and the log, held against a second copy of the game until it is disposed.</summary>
public sealed partial class DataFolder : IDisposable
{
    // What opening a locked file reports on Linux, on macOS and on Windows.
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    // Linux's flags, which are the same on every processor that it runs on.
    private const int ReadOnly = 0;
    private const int CloseOnExec = 0x80000;
    private const int Exclusive = 2;
    private const int NonBlocking = 4;
    private const int Unlock = 8;
    private const int WouldBlock = 11;

    private SafeFileHandle? hold;
    private FolderLock? folderHold;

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
            Doorbell.Ring(Location);
            throw new StartupException($"The game is already running with the save in {Location}.", fault);
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // A read-only folder: the game plays on, and says that it cannot save. One that cannot even be made has no save to play.
            if (!Directory.Exists(Location)) throw new StartupException(CannotMake(fault), fault);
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
        folderHold ??= HoldFolder(Location);
        hold = File.OpenHandle(PathOf("velcastra.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
    }

    private string CannotMake(Exception fault)
    {
        var made = Path.GetDirectoryName(Location);
        while (made is not null && !Directory.Exists(made)) made = Path.GetDirectoryName(made);
        var reason = fault is UnauthorizedAccessException ? $"there is no permission to write in {made}" : fault.Message.TrimEnd('.');
        return $"The folder {Location} cannot be made to keep the save in: {reason}. Choose another with --data-dir.";
    }

    public void Dispose()
    {
        hold?.Dispose();
        folderHold?.Dispose();
    }

    /// <summary>
    /// On Linux the lock file is locked while it is open, and so a lock file that another program deletes would let a second copy
    /// make its own. The folder itself is locked as well, which holds whatever happens to the files in it. Elsewhere, an open file
    /// cannot be deleted, or the lock file stands alone.
    /// </summary>
    private static FolderLock? HoldFolder(string path)
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            var folder = new FolderLock(Open(path, ReadOnly | CloseOnExec));
            if (folder.IsInvalid || Lock(folder, Exclusive | NonBlocking) == 0) return folder.IsInvalid ? null : folder;

            var error = Marshal.GetLastPInvokeError();
            folder.Dispose();
            return error == WouldBlock ? throw new IOException("The folder is locked.", error) : null;
        }
        catch (Exception other) when (other is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: the lock file stands alone.
            return null;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc.so.6", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(FolderLock folder, int operation);

    [LibraryImport("libc.so.6", EntryPoint = "flock")]
    private static partial int LockDescriptor(nint descriptor, int operation);

    [LibraryImport("libc.so.6", EntryPoint = "close")]
    private static partial int CloseDescriptor(nint descriptor);

    /// <summary>An open folder that is locked. Its descriptor may be 0, when the game was started with standard input closed.</summary>
    private sealed class FolderLock : SafeHandleMinusOneIsInvalid
    {
        public FolderLock()
            : base(ownsHandle: true)
        {
        }

        public FolderLock(int descriptor)
            : base(ownsHandle: true) => SetHandle(descriptor);

        // A process that is being started copies the descriptor until it runs its program, and the lock would live on in it.
        protected override bool ReleaseHandle() => LockDescriptor(handle, Unlock) == 0 & CloseDescriptor(handle) == 0;
    }
}
