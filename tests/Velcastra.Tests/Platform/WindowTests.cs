/*
 * Starts the built executable on a virtual display and checks its clicks, its saving and its
 * refusals from outside. Each test prepares a data folder through TestGame, hands it to the
 * process, and then reads the saved values or compares the folder's listing. The display is shared
 * by all tests of the class.
 */
using System.Runtime.Versioning;
using Velcastra.Dev.Windowed;
using static Velcastra.Tests.Support.RealWindow;

namespace Velcastra.Tests.Platform;

/// <summary>The real executable in a real window.</summary>
public sealed class WindowTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Fact]
    public void Every_click_earns_exactly_once_and_the_cash_survives_a_restart()
    {
        using var game = TestGame.Returning(TestGame.KeepUndisturbed);
        var product = game.Where("main.product");
        // The driver is only needed to find where the product lies. It must quit before the real
        // process can take the same folder.
        game.Quit();

        Play(clicks: 200, millisecondsApart: 0, cashAfterwards: 10_200);
        // The first round runs before this window manager is started and the second with it,
        // continuing from the 10,200 saved by the first.
        display.StartWindowManager();
        Play(clicks: 5, millisecondsApart: 150, cashAfterwards: 10_205);

        void Play(int clicks, int millisecondsApart, int cashAfterwards)
        {
            using var window = Open(display, game);
            window.Click(product, clicks, millisecondsApart);
            // Waiting for "at least" lets a click that counted twice through, to be caught by the
            // exact comparison after quitting.
            WindowedProcess.WaitUntil(() => Cash() >= cashAfterwards);
            Assert.Equal(0, window.Quit());
            Assert.Equal(cashAfterwards, Cash());
        }

        BigAmount Cash() => new SaveData(game.SavedValues())[CoreKeys.Cash];
    }

    [Theory]
    [InlineData("--screen takes", "--screen", "wide")]
    [InlineData("--seed takes a whole number", "--seed", "soon")]
    [InlineData("--colour", "--colour")]
    [InlineData("config file", "--config", "missing.json")]
    [InlineData("not a regular file", "--config", "/dev/zero")]
    [InlineData("already running")]
    public void A_refusal_is_one_line_and_touches_nothing(string reason, params string[] options)
    {
        // This game holds the folder in every case, so the last one needs no options, and the
        // others show that options are judged before the lock.
        using var running = TestGame.Returning();
        var before = Listing(running);

        AssertRefused(display, reason, ["dotnet", Executable, "--data-dir", running.Options.DataFolder, .. options]);

        Assert.Equal(before, Listing(running));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_data_folder_that_cannot_be_made_is_named_with_the_missing_permission()
    {
        var parent = Directory.CreateTempSubdirectory("velcastra-locked-");
        var folder = Path.Combine(parent.FullName, "velcastra");
        // Without the right to write, the parent can be entered and listed, but no folder can be
        // made in it.
        File.SetUnixFileMode(parent.FullName, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            AssertRefused(display, $"{folder} cannot be made to keep the save in: there is no permission to write in {parent.FullName}.",
                [.. HeldToPermissions, "dotnet", Executable, "--data-dir", folder]);
            Assert.False(Directory.Exists(folder));
        }
        finally
        {
            // The right to write is given back first, as a cleanup that needs it would otherwise
            // fail.
            File.SetUnixFileMode(parent.FullName, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            parent.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_display_it_says_so_and_leaves_the_folder_as_it_was(bool hasSave)
    {
        using var game = hasSave ? TestGame.Returning() : new TestGame();
        // Quitting frees the folder, so that the missing display is the only reason left for a
        // refusal.
        if (hasSave) game.Quit();
        var before = Listing(game);

        AssertRefused(display, "no display", ["env", "-u", "DISPLAY", "dotnet", Executable, "--data-dir", game.Options.DataFolder]);

        Assert.Equal(before, Listing(game));
    }

    /// <summary>Root writes anywhere; without the capabilities that pass over permissions, it is held to them as a player is.</summary>
    private static string[] HeldToPermissions =>
        Environment.IsPrivilegedProcess ? ["setpriv", "--bounding-set=-dac_override,-dac_read_search"] : [];

    /// <summary>
    /// Names with their times of writing, so that a file added, removed or rewritten shows. They
    /// are sorted because a folder is listed in no fixed order.
    /// </summary>
    private static List<(string, DateTime)> Listing(TestGame game) =>
        [.. Directory.GetFiles(game.Options.DataFolder).Order().Select(file => (file, File.GetLastWriteTimeUtc(file)))];
}
