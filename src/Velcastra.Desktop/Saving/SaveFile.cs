using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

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
        backups = new NumberedFiles(folder, "backup");

        (Origin, var values) = Load();
        Data = new SaveData(values);
        isDamaged = Origin is SaveOrigin.RestoredFromBackup or SaveOrigin.DamagedBeyondRepair;
    }

    public SaveData Data { get; }

    public SaveOrigin Origin { get; }

    /// <summary>
    /// Backs up a sound save as it was found, on a worker. Nothing is committed and no other backup is made before it is done.
    /// </summary>
    public void BackUpAtLaunch()
    {
        if (Origin == SaveOrigin.Sound) launchBackup ??= Task.Run(() => Attempt("The backup", BackUpNow));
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
        Attempt("The backup", BackUpNow);
    }

    public void Dispose()
    {
        AwaitLaunchBackup();
        Close();
    }

    private void CommitNow()
    {
        folder.Hold();
        if (isDamaged || !File.Exists(path)) Replace();
        else Database().Write(Data.Changes, Data.WasWiped);

        if (Data.FlushRequested) Database().Sync();
        Data.MarkCommitted();
    }

    private void BackUpNow()
    {
        // A damaged file must not push the sound backups out.
        if (isDamaged) return;

        var unfinished = folder.PathOf("backup.tmp");
        Database().BackUpTo(unfinished);
        File.Move(unfinished, backups.Next);
        foreach (var old in backups.NewestFirst.Skip(BackupsKept).ToList()) SaveDatabase.Delete(old);
    }

    private (SaveOrigin, Dictionary<string, SaveValue>) Load()
    {
        if (!SaveReader.Exists(path)) return (SaveOrigin.New, []);
        if (SaveReader.Read(path, log) is { } values) return (SaveOrigin.Sound, values);

        return backups.NewestFirst.Select(backup => SaveReader.Read(backup, log)).FirstOrDefault(read => read is not null) is { } restored
            ? (SaveOrigin.RestoredFromBackup, restored)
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

        if (File.Exists(path)) SaveDatabase.CopyWithLog(path, new NumberedFiles(folder, "damaged").Next);
        Array.ForEach(SaveDatabase.SideFiles(path), File.Delete);
        File.Move(unfinished, path, overwrite: true);
        isDamaged = false;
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
