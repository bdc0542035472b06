using Velcastra.Desktop.Saving;
using Velcastra.Desktop.Services;

namespace Velcastra.Desktop;

/// <summary>
/// The settings, the log and the save, read and checked on workers from the moment they are made, so that the window can open
/// meanwhile. A refusal comes out as it would one after another: the settings' first, then the data folder's, then the save's.
/// </summary>
public sealed class LaunchFiles
{
    private readonly string folderPath;
    private readonly TimeProvider clock;
    private readonly Task<GameConfig> config;
    private readonly Task<Opened?> save;

    public LaunchFiles(GameOptions options, TimeProvider clock)
    {
        (folderPath, this.clock) = (options.DataFolder, clock);
        config = Task.Run(() => ConfigFile.Load(options.ConfigFile));

        // A refused launch leaves the folder as it was, and so only a save that is there already is opened ahead.
        FindsSave = File.Exists(Path.Combine(folderPath, SaveDatabase.FileName));
        save = Task.Run(() => FindsSave ? Open() : null);

        // The first commit comes at the end of the first frame; the database engine's first time is spent here instead, on a worker.
        save.ContinueWith(_ => SaveDatabase.WarmUp(), TaskScheduler.Default);
    }

    /// <summary>Whether there was a save to open ahead.</summary>
    public bool FindsSave { get; }

    /// <summary>Waits for all of them.</summary>
    /// <exception cref="StartupException">One was refused; whatever was opened has been let go.</exception>
    public (GameConfig Config, DataFolder Folder, FileLog Log, SaveFile File) Take()
    {
        try
        {
            var settings = config.GetAwaiter().GetResult();
            var (folder, log, file) = save.GetAwaiter().GetResult() ?? Open();
            return (settings, folder, log.GetAwaiter().GetResult(), file);
        }
        catch (StartupException)
        {
            // Let go of the folder before the refusal is reported, so that the next launch does not find it held.
            Task.WaitAny(save);
            if (save.IsCompletedSuccessfully) save.Result?.Close();
            throw;
        }
    }

    private Opened Open()
    {
        var folder = new DataFolder(folderPath);
        try
        {
            // Only a damaged save is logged while it is read, and so only that waits for the settings, which give the log its size.
            var log = config.ContinueWith(
                read => new FileLog(new CappedFile(folder.PathOf(FileLog.FileName), read.Result.Diagnostics.LogKilobytes), clock),
                TaskScheduler.Default);
            return new Opened(folder, log, new SaveFile(folder, new PendingLog(log)));
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    private sealed record Opened(DataFolder Folder, Task<FileLog> Log, SaveFile File)
    {
        public void Close()
        {
            File.Dispose();
            Folder.Dispose();
        }
    }
}
