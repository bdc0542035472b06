using Velcastra.Dev.Driving;

namespace Velcastra.Dev.Shaking;

/// <summary>A round that went wrong. The last command of its script is the one that shows the fault.</summary>
public sealed record Failure(Setting Setting, IReadOnlyList<string> Script, Exception Fault)
{
    /// <summary>Writes the script with the config and the save that it starts from.</summary>
    /// <returns>The shell command that repeats the failure.</returns>
    public string WriteTo(string folder, Assets assets)
    {
        var start = Directory.CreateDirectory(Path.Combine(folder, "start"));
        foreach (var old in start.GetFiles()) old.Delete();
        using (var game = Setting.Prepare(assets))
        {
            File.Copy(game.Options.ConfigFile!, Path.Combine(folder, "config.json"), overwrite: true);
            foreach (var file in new DirectoryInfo(game.Options.DataFolder).GetFiles())
                file.CopyTo(Path.Combine(start.FullName, file.Name));
        }

        File.WriteAllLines(Path.Combine(folder, "script.txt"), Script);

        var (screen, variant, memory, isTestMode) = Setting.Device;
        return $"from='{folder.Replace("'", @"'\''")}'; data=$(mktemp -d); cp -r \"$from/start/.\" \"$data\"; "
            + $"./dev drive --data-dir \"$data\" --config \"$from/config.json\" --now {ScratchDriver.Start:O} --seed {Setting.Seed} "
            + $"--screen {screen.Width}x{screen.Height} --variant {variant.ToString().ToLowerInvariant()} --memory-mb {memory} "
            + $"{(isTestMode ? "--test-mode " : "")}{(Setting.PaintingCheckFrames > 0 ? $"--check-painting {Setting.PaintingCheckFrames} " : "")}"
            + "< \"$from/script.txt\"";
    }

    public override string ToString() =>
        $"'{Script[^1]}' on line {Script.Count}, from {Setting.Save?.Name ?? "no"} save: "
        + (Fault is DriverException or PaintingMismatchException ? Fault.Message : Fault.ToString());
}
