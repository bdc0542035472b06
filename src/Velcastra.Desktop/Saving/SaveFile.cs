using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Velcastra.Game.Startup;

namespace Velcastra.Desktop.Saving;

/// <summary>The save on disk: opens or repairs it, commits to it and backs it up. A disk that refuses loses nothing from memory.</summary>
public sealed class SaveFile : IDisposable
{
    private const int BackupsKept = 4;

    private readonly DataFolder folder;
    private readonly ILogger log;
    private readonly string path;
    private readonly NumberedFiles backups;
    private SaveDatabase? database;
    private bool isDamaged;
    private Task? launchBackup;

    public SaveFile(DataFolder folder, ILogger log)
    {
        (this.folder, this.log) = (folder, log);
        path = folder.PathOf(SaveDatabase.FileName);
        backups = new NumberedFiles(folder.Location, "backup");

        (Origin, var values) = Load();
        Data = SaveData.Taking(values);
        isDamaged = Origin is not (SaveOrigin.Sound or SaveOrigin.New);
    }

    public SaveData Data { get; }

    public SaveOrigin Origin { get; }

    /// <summary>
    /// Backs up a sound save as it was found, on a worker. Nothing is committed and no other backup is made before it is done.
    /// </summary>
    public void BackUpAtLaunch()
    {
        // The save was judged as it was read, and nothing has been committed to it since.
        if (Origin == SaveOrigin.Sound) launchBackup ??= Task.Run(() => Attempt("The backup", () => BackUpNow(isJudged: true)));
    }

    /// <summary>Waits for the backup of the launch, so that what it logs comes before what the game does.</summary>
    public void AwaitLaunchBackup() => launchBackup?.GetAwaiter().GetResult();

    /// <returns>False if the disk refused; the changes then stay pending.</returns>
    public bool Commit()
    {
        AwaitLaunchBackup();
        return Attempt("Saving", CommitNow);
    }

    public void BackUp()
    {
        AwaitLaunchBackup();
        Attempt("The backup", () => BackUpNow(isJudged: false));
    }

    public void Dispose()
    {
        AwaitLaunchBackup();
        Close();
    }

    private void CommitNow()
    {
        folder.Hold();
        if (isDamaged || !SaveReader.IsFile(path)) Replace();
        else Database().Write(Data.Changes, Data.WasWiped);

        if (Data.FlushRequested) Database().Sync();
        Data.MarkCommitted();
    }

    private void BackUpNow(bool isJudged)
    {
        // A damaged file must not push the sound backups out.
        if (isDamaged) return;

        var unfinished = folder.PathOf("backup.tmp");
        Database().BackUpTo(unfinished);

        // A file that SQLite finds whole may still hold what the rules never write. It is no backup then, and memory, which holds the
        // whole save, writes it anew.
        if (!isJudged && SaveReader.ReadOwn(unfinished, log) is null)
        {
            SaveDatabase.Delete(unfinished);
            isDamaged = true;
            return;
        }

        File.Move(unfinished, backups.Next());
        DropOldBackups();
    }

    // A backup gives way only to newer ones that came at least as far. A company begun anew beside the backups of one that had
    // played further keeps its own few, and leaves those of the other until it overtakes it. What is no file is left alone.
    private void DropOldBackups()
    {
        List<CompanyProgress> newer = [];
        foreach (var backup in backups.NewestFirst.Where(SaveReader.IsFile).ToList())
        {
            var progress = ProgressOf(backup);
            if (newer.Count(kept => kept >= progress) >= BackupsKept) SaveDatabase.Delete(backup);
            else newer.Add(progress);
        }
    }

    private static CompanyProgress ProgressOf(string backup)
    {
        try
        {
            return CompanyProgress.Of(SaveDatabase.Glance(backup, CompanyProgress.Keys));
        }
        catch (Exception fault) when (fault is SqliteException || SaveReader.IsDamage(fault) || DataFolder.IsDiskFault(fault))
        {
            return CompanyProgress.None;
        }
    }

    private (SaveOrigin, Dictionary<string, SaveValue>) Load()
    {
        var isThere = SaveReader.Exists(path);
        if (isThere && SaveReader.Read(path, log) is { } values) return (SaveOrigin.Sound, values);

        // A save that another program deleted is as lost as a damaged one, while its backups are there.
        if (!isThere && !backups.NewestFirst.Any()) return (SaveOrigin.New, []);
        return backups.NewestFirst.Select(backup => SaveReader.Read(backup, log)).FirstOrDefault(read => read is not null) is { } restored
            ? (isThere ? SaveOrigin.RestoredFromBackup : SaveOrigin.RestoredInPlaceOfMissing, restored)
            : (SaveOrigin.DamagedBeyondRepair, []);
    }

    private void Close()
    {
        database?.Dispose();
        database = null;
    }

    // Built beside the save and renamed, so that a kill leaves the old file or the new one.
    private void Replace()
    {
        Close();
        Directory.CreateDirectory(folder.Location);
        var unfinished = folder.PathOf("save.tmp");
        SaveDatabase.Create(unfinished, Data.Values);

        SetAside();
        Array.ForEach(SaveDatabase.SideFiles(path), File.Delete);
        File.Move(unfinished, path, overwrite: true);
        isDamaged = false;
    }

    // A file is copied, so that a kill leaves it or the new one in its place. What is no file at all, such as a folder, could not
    // be replaced, and is moved aside.
    private void SetAside()
    {
        var damaged = new NumberedFiles(folder.Location, "damaged");
        if (SaveReader.IsFile(path)) SaveDatabase.CopyWithLog(path, damaged.Next());
        else if (Directory.Exists(path)) Directory.Move(path, damaged.Next());
        else if (File.Exists(path) || new FileInfo(path).LinkTarget is not null) File.Move(path, damaged.Next());
    }

    private SaveDatabase Database() => database ??= SaveDatabase.Open(path);

    private bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception fault) when (fault is SqliteException || DataFolder.IsDiskFault(fault))
        {
            log.LogWarning("{What} failed: {Reason}", what, fault.Message);

            // Memory holds the whole save, so a file that was damaged during play is written anew by the next commit.
            isDamaged |= SaveReader.IsDamage(fault);

            // A connection that was opened on a read-only file would stay read-only.
            Close();
            return false;
        }
    }
}
