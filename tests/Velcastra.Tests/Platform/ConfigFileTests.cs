/*
 * Checks how a settings file is accepted or refused, either by launching a game with it or by
 * loading it directly. Refusals must be a StartupException whose message tells the player what is
 * wrong. Tests that need odd files, such as devices, pipes and oversized texts, build them in a
 * temporary folder and delete it afterwards. One test also bounds the memory that loading takes.
 */
using System.Diagnostics;
using Velcastra.Desktop;

namespace Velcastra.Tests.Platform;

public class ConfigFileTests
{
    /// <summary>
    /// The path in the message follows the nesting, with list items by index, as in
    /// deals.regular[0].launches. An unknown name is answered with the names that its group takes,
    /// and null counts as a wrong type.
    /// </summary>
    [Theory]
    [InlineData("""{ "diagnostics": { "logKilobytes": "lots" } }""", "'diagnostics.logKilobytes' should be a whole number")]
    [InlineData("""{ "diagnostics": { "logKilobytes": 2.5 } }""", "'diagnostics.logKilobytes' should be a whole number")]
    [InlineData(
        """{ "diagnostics": { "logKilobites": 512 } }""",
        """'diagnostics.logKilobites' is not a setting; 'diagnostics' takes "logKilobytes", "analyticsKilobytes".""")]
    [InlineData("""{ "sound": true }""", "'sound' is not a setting; the file takes \"ads\", \"deals\"")]
    [InlineData("""{ "links": { "rate": "https://r.example/" } }""", "'links.rate' should be a group of settings in braces")]
    [InlineData("""{ "links": { "feedback": null } }""", "'links.feedback' should be a text in double quotes")]
    [InlineData("""{ "links": { "titles": { "pellion": 3 } } }""", "'links.titles.pellion' should be a group of settings in braces")]
    [InlineData(
        """{ "ads": { "house": { "main": { "interstitial": "maybe" } } } }""",
        """'ads.house.main.interstitial' should be one of "fill", "fail", "silent".""")]
    [InlineData("""{ "deals": { "regular": { "name": "a" } } }""", "'deals.regular' should be a list in square brackets")]
    [InlineData("""{ "deals": { "regular": [{ "name": "a", "offers": ["starter"] }] } }""", "'deals.regular[0].launches' is missing")]
    public void A_config_error_names_the_setting_and_what_it_should_be(string settings, string message)
    {
        using var game = new TestGame();
        game.Configure(settings);

        var refusal = Assert.Throws<StartupException>(game.Launch).Message;

        Assert.Contains(message, refusal, StringComparison.Ordinal);
        // The message is for a player, so no type names or parser positions may leak into it.
        Assert.DoesNotMatch(@"Velcastra\.|System\.|\.NET|LineNumber", refusal);
    }

    [Theory]
    [InlineData("""{ "links": { "feedback": "\udfff" } }""", "'links.feedback' holds half of a character")]
    [InlineData("""{ "worldClock": { "host": "\ud800" } }""", "'worldClock.host' holds half of a character")]
    [InlineData("""{ "deals": { "regular": [{ "name": "\udc00a", "offers": [] }] } }""", "'deals.regular[0].name' holds half")]
    public void A_text_escaping_half_of_a_character_is_refused_in_one_line(string settings, string message)
    {
        using var game = new TestGame();
        game.Configure("{}");
        // Replaces the file that Configure wrote, so the escape reaches the loader exactly as
        // spelled here.
        File.WriteAllText(game.Options.ConfigFile!, settings);

        var refusal = Assert.Throws<StartupException>(game.Launch).Message;

        Assert.Contains(message, refusal, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', refusal);
    }

    [Fact]
    public void A_config_that_begins_with_a_byte_order_mark_is_taken()
    {
        using var game = new TestGame();
        // Passing true makes the encoding write its three-byte mark ahead of the JSON.
        File.WriteAllText(game.Options.ConfigFile!, """{ "links": { "feedback": "https://feedback.example/" } }""", new System.Text.UTF8Encoding(true));

        Assert.Equal("https://feedback.example/", ConfigFile.Load(game.Options.ConfigFile).Links.Feedback);
    }

    /// <summary>
    /// The refusal has to come before any reading: /dev/zero never ends, and opening a pipe that
    /// has no writer would block the test.
    /// </summary>
    [Theory]
    [InlineData("/dev/zero", "it is empty, or not a regular file.")]
    [InlineData("link to a device", "it is empty, or not a regular file.")]
    [InlineData("pipe", "it is empty, or not a regular file.")]
    [InlineData("folder", "it is a folder, not a regular file.")]
    [InlineData("large", "it is larger than 1 MB.")]
    public void A_config_that_is_no_regular_file_or_too_large_is_refused_unread(string kind, string message)
    {
        var folder = Directory.CreateTempSubdirectory("velcastra-config-");
        try
        {
            var path = Path.Combine(folder.FullName, "config.json");
            switch (kind)
            {
                case "/dev/zero": path = kind; break;
                // The path itself looks like an ordinary file name, so the check has to follow the
                // link to its target.
                case "link to a device": File.CreateSymbolicLink(path, "/dev/zero"); break;
                case "pipe": MakePipe(path); break;
                case "folder": Directory.CreateDirectory(path); break;
                // The filler alone is 1,048,576 characters, so with the JSON around it the file
                // lies just above the limit.
                default: File.WriteAllText(path, $$"""{ "links": { "feedback": "{{new string('x', 1024 * 1024)}}" } }"""); break;
            }

            Assert.EndsWith(message, Assert.Throws<StartupException>(() => ConfigFile.Load(path)).Message, StringComparison.Ordinal);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_config_is_read_into_memory_of_its_own_size()
    {
        var folder = Directory.CreateTempSubdirectory("velcastra-config-");
        try
        {
            var path = Path.Combine(folder.FullName, "config.json");
            File.WriteAllText(path, """{ "diagnostics": { "logKilobytes": 512 } }""");
            // A first load takes the one-time costs of start-up, so that the measured one shows
            // only what each load needs.
            ConfigFile.Load(path);

            // Both files are read at each launch, the built-in settings and these laid over them: far less than 1 MB each.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.Equal(512, ConfigFile.Load(path).Diagnostics.LogKilobytes);
            // The counter covers this thread alone, so tests running in parallel do not disturb
            // it.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024 * 1024);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Uses the system's mkfifo, and checks its exit code so that a pipe that was not made fails
    /// here and not as a puzzling refusal later.
    /// </summary>
    private static void MakePipe(string path)
    {
        using var making = Process.Start("mkfifo", [path]);
        making.WaitForExit();
        Assert.Equal(0, making.ExitCode);
    }
}
