using System.Diagnostics;

namespace Velcastra.Tests.Platform;

/// <summary>The three commands of the project folder, and the development tools they start.</summary>
public sealed class CommandTests
{
    private static readonly string Project = FindProject(AppContext.BaseDirectory);

    [Theory]
    [InlineData("drive")]
    [InlineData("gallery")]
    [InlineData("playthrough")]
    [InlineData("monkey")]
    [InlineData("bench")]
    [InlineData("unicode")]
    public void Each_tool_answers_help_and_does_nothing_else(string tool)
    {
        var (code, output, _) = Run("dotnet", Path.Combine(AppContext.BaseDirectory, "Velcastra.Dev.dll"), tool, "--help");

        Assert.Equal(0, code);
        Assert.Contains($"Velcastra.Dev {tool} [options]", output);
    }

    [Theory]
    [InlineData("./dev publish --help", "usage: ./dev publish [FOLDER]")]
    [InlineData("./dev publish -h", "usage: ./dev publish [FOLDER]")]
    [InlineData("./test --help", "usage: ./test [--filter NAME]")]
    public void A_script_answers_help_without_installing_or_making_anything(string command, string usage)
    {
        var before = Listing();

        var (code, output, errors) = Run("bash", "-c", $"cd \"$0\" && {command}", Project);

        Assert.Equal((0, ""), (code, errors));
        Assert.StartsWith(usage, output);
        Assert.Equal(before, Listing());
    }

    [Fact]
    public void Publishing_refuses_an_option_rather_than_taking_it_for_a_folder()
    {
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

        var (code, output, errors) = Run("bash", "-c", $"cd \"$0\" && {Account}", Project);

        Assert.Equal((2, ""), (code, output));
        var lines = errors.TrimEnd().Split('\n')[^3..];
        Assert.StartsWith("velcastra: Missing fontconfig ", lines[0]);
        Assert.EndsWith("for the game's fonts, and the libraries of its window under X11 and Wayland; the virtual screen, window manager, session bus and input methods that the tests of the real window start.", lines[0]);
        Assert.Equal("velcastra: This account cannot install them. As root, run this, then try again:", lines[1]);
        Assert.Matches(@"^    apt-get install --no-install-recommends fontconfig .* libdecor-0-0 .* dbus-daemon .* ibus .*$", lines[2]);
        Assert.DoesNotContain("apt-get ran", errors);
    }

    private static (int Code, string Output, string Errors) Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }

    private static List<string> Listing() => [.. Directory.GetFileSystemEntries(Project).Order()];

    private static string FindProject(string folder) =>
        File.Exists(Path.Combine(folder, "dev")) && File.Exists(Path.Combine(folder, "tools", "setup.sh"))
            ? folder
            : FindProject(Path.GetDirectoryName(folder.TrimEnd('/')) ?? throw new InvalidOperationException("The project folder is not above the tests."));
}
