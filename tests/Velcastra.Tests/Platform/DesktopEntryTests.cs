/*
 * Runs the shipped install script from a folder in a scratch directory and reads the menu entry it
 * writes. The entry must start the program in that same folder, carry the window's class and name
 * an icon that was installed. Unquoted undoes the escaping of the Exec line, so the path can be
 * compared as plain text.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Velcastra.Desktop.Windowing;

namespace Velcastra.Tests.Platform;

/// <summary>The step that puts the published game in the desktop's menus.</summary>
public sealed partial class DesktopEntryTests : IDisposable
{
    private static readonly string[] Shipped = ["install-desktop-entry", "velcastra.desktop", "velcastra.svg"];

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("velcastra-entry-");

    /// <summary>
    /// The second folder is nested and holds characters that mean something to the shell or to an
    /// Exec line: quotes, $, backticks, % and a backslash.
    /// </summary>
    [Theory]
    [InlineData("velcastra")]
    [InlineData("My Games/Velcastra \"1.0\" $HOME `id` 100% back\\slash")]
    public void The_entry_starts_the_program_where_it_is_and_names_the_window_class_and_the_icon(string folderName)
    {
        var folder = Directory.CreateDirectory(Path.Combine(scratch.FullName, folderName)).FullName;
        foreach (var file in Shipped) File.Copy(Path.Combine(AppContext.BaseDirectory, file), Path.Combine(folder, file));
        var data = Path.Combine(scratch.FullName, "data");

        // XDG_DATA_HOME points into the scratch folder, which keeps the entry out of the real
        // menus and lets Dispose remove it.
        var install = Process.Start(new ProcessStartInfo("bash", [Path.Combine(folder, "install-desktop-entry")])
        {
            Environment = { ["XDG_DATA_HOME"] = data },
            RedirectStandardOutput = true,
        })!;
        install.StandardOutput.ReadToEnd();
        install.WaitForExit();

        Assert.Equal(0, install.ExitCode);
        // Splits at the first equals sign, so a value may contain more of them; a key that
        // occurred twice would throw.
        var entry = File.ReadAllLines(Path.Combine(data, "applications", "velcastra.desktop"))
            .Where(line => line.Contains('=')).ToDictionary(line => line[..line.IndexOf('=')], line => line[(line.IndexOf('=') + 1)..]);
        Assert.Equal(Path.Combine(folder, "Velcastra.Desktop"), Unquoted(entry["Exec"]));
        Assert.Equal(SdlSystem.AppId, entry["StartupWMClass"]);
        Assert.True(File.Exists(Path.Combine(data, "icons", "hicolor", "scalable", "apps", entry["Icon"] + ".svg")));
    }

    public void Dispose() => scratch.Delete(recursive: true);

    // As a desktop reads the one quoted argument of an Exec line: the string's escapes first, then the quoting's, then the field codes'.
    private static string Unquoted(string exec)
    {
        // Doubled backslashes are set aside as NUL so that the pattern does not take them for
        // quoting. Four in the file become two NULs, then two backslashes, and the quoting step
        // leaves one.
        var match = QuotedArgument().Match(exec.Replace(@"\\", "\0"));
        Assert.True(match.Success, exec);
        return Regex.Replace(match.Groups[1].Value.Replace("\0", @"\"), @"\\([""`$\\])", "$1").Replace("%%", "%");
    }

    /// <summary>
    /// Anchored at both ends, so the value must be a single quoted argument with nothing after it.
    /// </summary>
    [GeneratedRegex(@"^""((?:[^""\\]|\\.)*)""$")]
    private static partial Regex QuotedArgument();
}
