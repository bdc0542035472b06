using Velcastra.Desktop.Saving;
using Velcastra.Game.Core;

namespace Velcastra.Dev.Driving;

/// <summary>A company at one stage of the game, played up to it once and then copied to whoever needs it. Any thread may use it.</summary>
public sealed class PreparedSave
{
    public static readonly PreparedSave Early = new("early", new Career(Cash: 2_450, Level: 1));

    public static readonly PreparedSave Middle = new("middle", new Career(24_370_000_000_000, Level: 15, Prestiges: 1, Missions: 12));

    /// <summary>Everything is owned, and its amounts and names are as wide as they get: $ 88.88am, twenty characters.</summary>
    public static readonly PreparedSave Late = new("late", new Career(8888 * BigAmount.Pow(10, 49), Level: 41, Prestiges: 9, Missions: 35)
    {
        CompanyName = LongName,
        PhoneName = LongName,
        StaffName = LongName,
        Founder = Gender.Female,
    });

    public static readonly IReadOnlyList<PreparedSave> All = [Early, Middle, Late];

    /// <summary>As long as a name may be, in wide letters and with nowhere to break.</summary>
    public const string LongName = "WWWWWWWWWWWWWWWWWWWW";

    private readonly Lazy<Dictionary<string, byte[]>> files;
    private string? exported;

    private PreparedSave(string name, Career career) => (Name, files) = (name, new(() => Play(career)));

    public string Name { get; }

    /// <summary>Gives the save and its phones' pictures to a driver that has not been launched yet.</summary>
    public void CopyTo(ScratchDriver game)
    {
        if (exported is not null)
        {
            foreach (var file in Directory.EnumerateFiles(exported))
                File.Copy(file, Path.Combine(game.Options.DataFolder, Path.GetFileName(file)), overwrite: true);
            return;
        }

        foreach (var (name, bytes) in files.Value) File.WriteAllBytes(Path.Combine(game.Options.DataFolder, name), bytes);
    }

    /// <summary>Writes the files into a folder of their own in this one, for another process to <see cref="ReadFrom"/>.</summary>
    public void ExportTo(string folder)
    {
        var mine = Directory.CreateDirectory(Path.Combine(folder, Name)).FullName;
        foreach (var (name, bytes) in files.Value) File.WriteAllBytes(Path.Combine(mine, name), bytes);
    }

    /// <summary>Copies the files that another process exported there from now on, instead of playing the company up to them.</summary>
    public void ReadFrom(string folder) => exported = Path.Combine(folder, Name);

    public override string ToString() => Name;

    private static Dictionary<string, byte[]> Play(Career career)
    {
        using var game = new ScratchDriver(ScratchDriver.Phone, new Assets());
        game.PrepareReturningPlayer();
        game.Launch();
        career.Play(game);
        game.Quit();

        return new DirectoryInfo(game.Options.DataFolder).EnumerateFiles()
            .Where(file => file.Name == SaveDatabase.FileName || file.Extension == ".png")
            .ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));
    }
}
