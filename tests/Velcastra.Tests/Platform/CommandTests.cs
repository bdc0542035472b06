/*
 * Runs the project's shell commands as real processes and compares their exit code, output and
 * error text. Help is asked for through AnswerHelp, which puts a failing dotnet first on the path,
 * so an answer that needed a build or a program start would show. The help tests also compare the
 * kept copies under tools/help with what the built tools print. Run does the process work for all
 * of them.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Velcastra.Tests.Platform;

/// <summary>The three commands of the project folder, and the development tools they start.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class CommandTests
{
    /// <summary>
    /// Found once for the class; if the folder is not above the test binaries, the initializer
    /// throws and no test here can run.
    /// </summary>
    private static readonly string Project = FindProject(AppContext.BaseDirectory);

    /// <summary>
    /// Whatever spelling the command uses, -h, -? or other options before it, the tool itself is
    /// asked with --help, so all spellings must give the same text.
    /// </summary>
    [Theory]
    [InlineData("./dev --help", "dev", "Velcastra.Dev.dll", "--help")]
    [InlineData("./dev -h", "dev", "Velcastra.Dev.dll", "--help")]
    [InlineData("./dev drive --help", "dev-drive", "Velcastra.Dev.dll", "drive", "--help")]
    [InlineData("./dev gallery --language fr --help", "dev-gallery", "Velcastra.Dev.dll", "gallery", "--help")]
    [InlineData("./dev playthrough --help", "dev-playthrough", "Velcastra.Dev.dll", "playthrough", "--help")]
    [InlineData("./dev monkey --kills 3 -?", "dev-monkey", "Velcastra.Dev.dll", "monkey", "--help")]
    [InlineData("./dev bench --help", "dev-bench", "Velcastra.Dev.dll", "bench", "--help")]
    [InlineData("./dev unicode --help", "dev-unicode", "Velcastra.Dev.dll", "unicode", "--help")]
    [InlineData("./play --help", "play", "Velcastra.Desktop.dll", "--help")]
    public void A_tool_answers_help_at_once_as_it_would_itself_and_does_nothing_else(string command, string copy, string tool, params string[] arguments)
    {
        // The tool's own output is the standard against which both the kept copy and the script's
        // answer are measured.
        var (code, own, _) = Run("dotnet", [Path.Combine(AppContext.BaseDirectory, tool), .. arguments]);
        Assert.Equal(0, code);
        var copyFile = Path.Combine(Project, "tools", "help", $"{copy}.txt");
        if (!File.Exists(copyFile) || File.ReadAllText(copyFile) != own)
        {
            // As a snapshot is kept: the test that finds it outdated writes it anew, for the change to be looked at and committed.
            File.WriteAllText(copyFile, own);
            // Fails even though the copy is now right, so that a changed help text is noticed; the
            // next run passes.
            Assert.Fail($"tools/help/{copy}.txt was not what the tool prints, and has been written anew.");
        }

        Assert.Equal((0, own, ""), AnswerHelp(command));
    }

    [Theory]
    [InlineData("./dev publish --help", "usage: ./dev publish [FOLDER]")]
    [InlineData("./dev publish -h", "usage: ./dev publish [FOLDER]")]
    [InlineData("./test --help", "usage: ./test [--filter NAME]")]
    public void A_script_answers_help_without_installing_or_making_anything(string command, string usage)
    {
        var (code, output, errors) = AnswerHelp(command);

        Assert.Equal((0, ""), (code, errors));
        Assert.StartsWith(usage, output);
    }

    [Fact]
    public void Publishing_refuses_an_option_rather_than_taking_it_for_a_folder()
    {
        // After bash -c, the first further argument becomes $0, so the project path needs no
        // escaping within the command.
        var (code, _, errors) = Run("bash", "-c", "cd \"$0\" && ./dev publish --quick", Project);

        Assert.Equal(2, code);
        Assert.Equal("velcastra: ./dev publish takes only a folder. Try --help.", errors.TrimEnd());
        Assert.False(Directory.Exists(Path.Combine(Project, "--quick")));
    }

    [Fact]
    public void Without_root_or_sudo_a_missing_package_names_the_command_to_run_as_root_and_stops()
    {
        // An account that is not root, on which sudo refuses, and where no package is installed.
        const string Account = """
            id() { echo 1000; }
            sudo() { return 1; }
            dpkg-query() { return 1; }
            apt-get() { echo "apt-get ran without root" >&2; return 100; }
            source tools/setup.sh
            install_packages GAME WINDOW_TEST
            echo "went on"
            """;

        // Shell functions take precedence over programs on the path, so these stand in for the
        // real ones. "went on" would go to standard output, so the empty output proves that
        // install_packages ended the shell.
        var (code, output, errors) = Run("bash", "-c", $"cd \"$0\" && {Account}", Project);

        Assert.Equal((2, ""), (code, output));
        // Only the last three error lines are examined, which leaves room for others before them.
        var lines = errors.TrimEnd().Split('\n')[^3..];
        Assert.StartsWith("velcastra: Missing fontconfig ", lines[0]);
        Assert.EndsWith("for the game's fonts, and the libraries of its window under X11 and Wayland; the virtual screen, window manager, session bus and input methods that the tests of the real window start.", lines[0]);
        Assert.Equal("velcastra: This account cannot install them. As root, run this, then try again:", lines[1]);
        Assert.Matches(@"^    apt-get install --no-install-recommends fontconfig .* libdecor-0-0 .* dbus-daemon .* ibus .*$", lines[2]);
        Assert.DoesNotContain("apt-get ran", errors);
    }

    /// <summary>
    /// Runs a command in the project folder where a dotnet that only complains stands first on the path, so that what would build or
    /// start a program fails; and checks that the folder was left as it was.
    /// </summary>
    private static (int Code, string Output, string Errors) AnswerHelp(string command)
    {
        var before = Listing();
        var bin = Directory.CreateTempSubdirectory("velcastra-no-dotnet-");
        try
        {
            var dotnet = Path.Combine(bin.FullName, "dotnet");
            // Any use of dotnet leaves its arguments in the error text, and exit code 99 if the
            // script passes it on, and callers expect an empty error text and code 0.
            File.WriteAllText(dotnet, "#!/bin/sh\necho \"dotnet $*\" >&2\nexit 99\n");
            File.SetUnixFileMode(dotnet, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            var answer = Run("bash", "-c", $"cd \"$0\" && PATH=\"$1:$PATH\" {command}", Project, bin.FullName);
            Assert.Equal(before, Listing());
            return answer;
        }
        finally
        {
            bin.Delete(recursive: true);
        }
    }

    private static (int Code, string Output, string Errors) Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // Standard error is drained in the background while standard output is read; otherwise a
        // program that filled one pipe would block while this waited on the other.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }

    /// <summary>
    /// Sorted, because the file system promises no order and the two listings are compared element
    /// by element.
    /// </summary>
    private static List<string> Listing() => [.. Directory.GetFileSystemEntries(Project).Order()];

    /// <summary>
    /// Climbs one folder at a time until both dev and tools/setup.sh are found. Above the root
    /// GetDirectoryName gives null, which ends the search with the exception.
    /// </summary>
    private static string FindProject(string folder) =>
        File.Exists(Path.Combine(folder, "dev")) && File.Exists(Path.Combine(folder, "tools", "setup.sh"))
            ? folder
            : FindProject(Path.GetDirectoryName(folder.TrimEnd('/')) ?? throw new InvalidOperationException("The project folder is not above the tests."));
}
