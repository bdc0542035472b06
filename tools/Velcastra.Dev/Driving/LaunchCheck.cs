using Velcastra.Desktop.Saving;
using Velcastra.Game.Startup;

namespace Velcastra.Dev.Driving;

/// <summary>
/// What a launch must come up with, judged from the data folder before it: the save if it is whole, or else the newest whole backup
/// with the notice that says so, the damaged file set aside; a new company only when there is nothing to restore.
/// </summary>
internal sealed class LaunchCheck
{
    private readonly SaveOrigin origin;
    private readonly IReadOnlyDictionary<string, SaveValue>? company;
    private readonly int damagedFiles;
    private readonly string folder;
    private readonly string what;

    private LaunchCheck(string folder, SaveOrigin origin, IReadOnlyDictionary<string, SaveValue>? company, string what, bool setsAside)
    {
        (this.folder, this.origin, this.company, this.what) = (folder, origin, company, what);
        damagedFiles = DamagedFiles(folder) + (setsAside ? 1 : 0);
    }

    /// <summary>The save as the launch loaded it, before the game started on it.</summary>
    public IReadOnlyDictionary<string, SaveValue>? Loaded { get; set; }

    /// <exception cref="DriverException">The backups of the company before a fresh start are gone.</exception>
    public static LaunchCheck Judge(Driver game)
    {
        var folder = game.Options.DataFolder;
        if (game.ElderCompany is { } elder && !IsKept(elder, folder))
            throw new DriverException($"no backup is left of the company before the fresh start ({SaveJudge.Describe(elder)})");

        var path = Path.Combine(folder, SaveDatabase.FileName);
        var exists = Path.Exists(path);
        if (SaveJudge.Read(path) is { } save) return new(folder, SaveOrigin.Sound, save, "the save", setsAside: false);

        var damage = exists ? "a damaged save" : "no save";
        if (SaveJudge.NewestSoundBackup(folder) is var (backup, values))
        {
            var restored = exists ? SaveOrigin.RestoredFromBackup : SaveOrigin.RestoredInPlaceOfMissing;
            return new(folder, restored, values, $"{damage} and {Path.GetFileName(backup)}", setsAside: exists);
        }

        var anew = exists || SaveJudge.Backups(folder).Any() ? SaveOrigin.DamagedBeyondRepair : SaveOrigin.New;
        return new(folder, anew, null, $"{damage} and no sound backup", exists);
    }

    /// <summary>Throws unless the launch came up as it had to. Call it on the launch's first frame.</summary>
    public void Verify(Driver game, bool diskTakesFiles)
    {
        var (found, save) = (game.Session.SaveOrigin, Loaded ?? game.Session.Save.Values);
        if (found != origin) throw new DriverException($"from {what}, the launch's save was {found}, where it should be {origin}");

        var notice = origin switch
        {
            SaveOrigin.RestoredFromBackup => "Save/restored",
            SaveOrigin.RestoredInPlaceOfMissing => "Save/restoredMissing",
            SaveOrigin.DamagedBeyondRepair => "Save/startedAnew",
            _ => null,
        };
        if (notice is not null && game.Game.Notices.Current != notice)
            throw new DriverException($"from {what}, the launch did not say '{notice}'");
        if (company is not null && !SaveJudge.IsSameCompany(save, company))
            throw new DriverException($"from {what}, the launch came up with {SaveJudge.Describe(save)}, not {SaveJudge.Describe(company)}");
        if (diskTakesFiles && DamagedFiles(folder) < damagedFiles)
            throw new DriverException($"from {what}, the launch did not set the damaged save aside");
    }

    // Until the new company has come as far, in prestiges and then in levels, the old one's newest backup stays.
    private static bool IsKept(IReadOnlyDictionary<string, SaveValue> elder, string folder)
    {
        var backups = SaveJudge.Backups(folder).Select(SaveJudge.Read).OfType<Dictionary<string, SaveValue>>().ToList();
        return backups.Any(backup => SaveJudge.IsSame(backup, elder))
            || backups.Any(backup => CompanyProgress.Of(backup) >= CompanyProgress.Of(elder));
    }

    private static int DamagedFiles(string folder) => Directory.EnumerateFileSystemEntries(folder, "*damaged*.db").Count();
}
