using System.Diagnostics;

namespace Velcastra.Dev.Driving;

/// <summary>
/// A disk of its own over a folder, which holds the folder's files: a small one in memory with no room left, or the folder itself
/// bound read-only, which even root cannot write to. It goes when disposed, and the folder then holds what the disk held.
/// </summary>
public sealed class MountedDisk : IDisposable
{
    private const string Filler = "filler.bin";

    private readonly string folder;

    private MountedDisk(string folder, string state) => (this.folder, State) = (folder, state);

    public string State { get; }

    /// <summary>Whether this process may mount disks; otherwise the monkey leaves the disk alone.</summary>
    public static bool CanMount { get; } = Environment.IsPrivilegedProcess && OperatingSystem.IsLinux() && File.Exists("/bin/mount");

    public static MountedDisk Over(string folder, string state)
    {
        if (!CanMount) throw new DriverException("only root can make a disk of its own");

        var disk = new MountedDisk(folder, state);
        if (state == "read-only")
        {
            Run("mount", "--bind", folder, folder);
            Run("mount", "-o", "remount,bind,ro", folder);
            return disk;
        }

        var held = Hold(folder);
        try
        {
            var kilobytes = (held.EnumerateFiles().Sum(file => file.Length) / 1024) + 256;
            Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=700", "tmpfs", folder);
            CopyAll(held, folder);
            FillUp(Path.Combine(folder, Filler));
            return disk;
        }
        finally
        {
            held.Delete(recursive: true);
        }
    }

    public void Dispose()
    {
        if (State == "read-only")
        {
            Unmount(folder);
            return;
        }

        File.Delete(Path.Combine(folder, Filler));
        var held = Hold(folder);
        try
        {
            Unmount(folder);
            foreach (var old in new DirectoryInfo(folder).EnumerateFiles()) old.Delete();
            CopyAll(held, folder);
        }
        finally
        {
            held.Delete(recursive: true);
        }
    }

    private static DirectoryInfo Hold(string folder)
    {
        var held = Directory.CreateTempSubdirectory("velcastra-held-");
        CopyAll(new DirectoryInfo(folder), held.FullName);
        return held;
    }

    // A file beside the save may go while the files are listed.
    private static void CopyAll(DirectoryInfo from, string to)
    {
        foreach (var file in from.EnumerateFiles())
        {
            try
            {
                file.CopyTo(Path.Combine(to, file.Name), overwrite: true);
            }
            catch (FileNotFoundException)
            {
                // Gone already.
            }
        }
    }

    private static void FillUp(string path)
    {
        var block = new byte[4096];
        using var filler = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    // A refused commit may leave the save open in this process, which keeps the disk busy. Detached, the disk lives on
    // unseen until they are closed.
    private static void Unmount(string folder) => Run("umount", "--lazy", folder);

    private static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new DriverException($"{program} {string.Join(' ', arguments)} failed: {error.Trim()}");
    }
}
