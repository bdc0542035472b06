using Velcastra.Desktop.Services;
using Velcastra.Desktop.Windowing;
using Velcastra.Dev.Windowed;

namespace Velcastra.Tests.Platform;

/// <summary>
/// A name typed in the real window through an input method, as most players of Vietnamese, Chinese and Japanese type, in the
/// locales that a player's desktop may start the game in: the player's own, none at all, and C.
/// </summary>
public abstract class InputMethodTests<TMethod>(TMethod desktop) : IClassFixture<TMethod>
    where TMethod : InputMethod
{
    private static readonly string Executable = Path.Combine(AppContext.BaseDirectory, "Velcastra.Desktop.dll");

    protected TMethod Desktop { get; } = desktop;

    /// <summary>Keys that begin with a space are named keys, such as " Return"; the rest are typed.</summary>
    protected void AssertTyped(string? method, string[] keys, string name, string? language, string? everything)
    {
        using var game = TestGame.New();
        using var window = OpenNamePopup(game, language, everything);
        if (method is not null)
        {
            AwaitLine(game, window, XInputMethod.OpenLine, "The game never took up the input method.");
            Desktop.Choose(method);
        }

        Type(keys);
        AssertNamed(game, window, name);
    }

    /// <summary>
    /// The input method's server ends, as when it crashes, while "việt" is composed, and is started again: the game goes on, types
    /// the keys in between as they are, and composes again once the server is back. The server ends while the game is held still,
    /// as in a long frame, with the last keys waiting for it, so that the game hands them to a server whose windows have gone.
    /// What becomes of the composition depends on whether the input method drew it in the field or in a window of its own.
    /// </summary>
    protected void AssertTypingOutlivesTheServer(string method)
    {
        using var game = TestGame.New();
        using var window = OpenComposing(game, method);
        Type(["viee"]);
        window.Pause();
        try
        {
            Type(["tj"]);
            Desktop.Stop();
            window.Resume();
            Type([" space", "nam"]);
        }
        finally
        {
            window.Resume();
            Desktop.Start();
        }

        AwaitLine(game, window, XInputMethod.BackLine, "The game never took up the input method again.");
        Desktop.Choose(method);
        Type([" space", "vieetj", " Return"]);
        AssertNamed(game, window, name => Assert.EndsWith(" nam việt", name));
    }

    /// <summary>
    /// The input method answers late, as on a busy machine, while the player types on, and its answers reach the game together with
    /// keys typed meanwhile, as after a long frame: the name is as typed all the same, each space and word in its place.
    /// </summary>
    protected void AssertKeysKeepTheirOrderWhenTheServerLags(string method)
    {
        using var game = TestGame.New();
        using var window = OpenComposing(game, method);
        Type(["vieetj"]);
        Desktop.Pause();
        try
        {
            Type([" space", "nam"]);
            window.Pause();
            Type([" space", "vieetj"]);
            Desktop.Resume();

            // Long enough for the server to have answered all it was handed, which then waits for the game.
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
        }
        finally
        {
            window.Resume();
            Desktop.Resume();
        }

        Type([" Return"]);
        AssertNamed(game, window, "việt nam việt");
    }

    /// <summary>
    /// The field shows "中国" composed when the player goes to a field of another window and composes there with the same method,
    /// which takes the composition along: the field keeps it, as a desktop field does, and the name is the word it showed once the
    /// player comes back and presses Enter.
    /// </summary>
    protected void AssertACompositionOutlivesTheFocus(string method)
    {
        using var game = TestGame.New();
        using var window = OpenComposing(game, method);
        Type(["zhongguo"]);
        using (var another = TestGame.New())
        using (var elsewhere = OpenNamePopup(another, "C.UTF-8", null))
        {
            AwaitLine(another, elsewhere, XInputMethod.OpenLine, "The other window never took up the input method.");
            Type(["zhongguo", " space"]);
            window.Restore();
        }

        // The word as the field showed it, which may still be 中古, the method's word for the letters before the last.
        Type([" Return"]);
        AssertNamed(game, window, name => Assert.Matches("^中[国古]$", name));
    }

    /// <summary>
    /// The game is launched while a server has taken its place but does not answer yet, as one that starts with the game: the
    /// window opens all the same, and the game types through the server once it answers. Where the server keeps silent while a
    /// word is typed slowly, as one that hangs, the word types as it is.
    /// </summary>
    protected void AssertALaunchOutlivesAStartingServer(string method, string typedMeanwhile)
    {
        using var game = TestGame.New();
        Desktop.Stop();
        var starting = (StartingServer?)Desktop.Display.AnnounceStartingServer(Desktop.Server);
        try
        {
            using var window = OpenNamePopup(game, "C.UTF-8", null, launched: typedMeanwhile == "" ? Answer : null);
            if (typedMeanwhile != "")
            {
                // The game asks once the field takes typing.
                starting!.AwaitQuestion();
                Desktop.Display.Xdotool("type", "--delay", 500, typedMeanwhile);
            }

            Answer();
            AwaitLine(game, window, XInputMethod.OpenLine, "The game never took up the input method.");
            Desktop.Choose(method);
            Type(["vieetj nam", " Return"]);
            AssertNamed(game, window, typedMeanwhile + "việt nam");
        }
        finally
        {
            Answer();
        }

        // The place is taken over by the real server, which answers.
        void Answer()
        {
            starting?.Dispose();
            starting = null;
            Desktop.Start();
        }
    }

    /// <summary>Opens the name's popup, and chooses the method once the game types through the input method.</summary>
    private WindowedProcess OpenComposing(TestGame game, string method)
    {
        var window = OpenNamePopup(game, "C.UTF-8", null);
        try
        {
            AwaitLine(game, window, XInputMethod.OpenLine, "The game never took up the input method.");
            Desktop.Choose(method);
            return window;
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    /// <summary>Returns once the game has logged this line, as it does when it takes up the input method.</summary>
    private static void AwaitLine(TestGame game, WindowedProcess window, string line, string failure)
    {
        var log = Path.Combine(game.Options.DataFolder, FileLog.FileName);
        AwaitRunning(window, () => File.ReadAllText(log).Contains(line), failure);
    }

    /// <summary>Returns once the condition holds, and fails with the reason if the game stops before then.</summary>
    private static void AwaitRunning(WindowedProcess window, Func<bool> condition, string failure)
    {
        try
        {
            WindowedProcess.WaitUntil(() => window.HasExited || condition(), failure);
        }
        catch (TimeoutException)
        {
            Assert.Fail($"{failure} {window.Ending()}");
        }

        if (window.HasExited) Assert.Fail($"The game stopped. {window.Ending()}");
    }

    /// <summary>Launches the game and opens the popup that asks for the company's name, after what is to be done once the window is open.</summary>
    private WindowedProcess OpenNamePopup(TestGame game, string? language, string? everything, Action? launched = null)
    {
        var close = game.Where("language.close");
        game.Quit();
        (Desktop.Display.Environment["LANG"], Desktop.Display.Environment["LC_ALL"], Desktop.Display.Environment["LC_CTYPE"]) = (language, everything, null);

        var window = new WindowedProcess(Desktop.Display, game.Options.DataFolder, "dotnet", Executable, "--data-dir", game.Options.DataFolder);
        launched?.Invoke();
        window.Click(close);

        // Saved in the frame that shows the name's popup, which asks for typing once it is drawn.
        WindowedProcess.WaitUntil(() => new SaveData(game.SavedValues())[CoreKeys.TutorialEntered], "The name's popup did not come up.");
        return window;
    }

    private void Type(IEnumerable<string> keys)
    {
        foreach (var key in keys) Desktop.Display.Xdotool(key.StartsWith(' ') ? "key" : "type", "--delay", 60, key.Trim());
    }

    private static void AssertNamed(TestGame game, WindowedProcess window, string name) =>
        AssertNamed(game, window, saved => Assert.Equal(name, saved));

    private static void AssertNamed(TestGame game, WindowedProcess window, Action<string> holds)
    {
        // A game that hangs in its input method never gets as far as saving the name; one that goes without it saves the letters.
        AwaitRunning(window, () => Name().Length > 0, "The name was never saved: the game hangs, or no Enter reached it.");
        holds(Name());
        Assert.Equal(0, window.Quit());

        string Name() => new SaveData(game.SavedValues())[CoreKeys.CompanyName];
    }
}

public sealed class IbusTests(Ibus desktop) : InputMethodTests<Ibus>(desktop)
{
    [Fact]
    public void Typing_outlives_IBus_and_composes_again_once_it_is_back() => AssertTypingOutlivesTheServer("m17n:vi:telex");

    [Fact]
    public void A_launch_as_IBus_starts_opens_the_window_and_composes_once_IBus_answers() => AssertALaunchOutlivesAStartingServer("m17n:vi:telex", "");

    [Fact]
    public void A_composition_stays_in_the_field_when_the_window_loses_the_keyboard() => AssertACompositionOutlivesTheFocus("libpinyin");

    [Fact]
    public void Keys_keep_their_order_when_IBus_answers_late() => AssertKeysKeepTheirOrderWhenTheServerLags("m17n:vi:telex");

    [Fact]
    public void Keys_type_as_they_are_while_IBus_holds_its_place_without_answering() => AssertALaunchOutlivesAStartingServer("m17n:vi:telex", "Nimbus ");

    [Theory]
    [InlineData("m17n:vi:telex", "vieetj nam| Return", "việt nam", "C.UTF-8", null)]
    [InlineData("m17n:vi:telex", "vieetj nam| Return", "việt nam", null, null)]
    [InlineData("libpinyin", "zhongguo| space| Return", "中国", "C.UTF-8", "C")]
    public void A_name_composed_through_IBus_is_the_name_kept(string engine, string keys, string name, string? language, string? everything) =>
        AssertTyped(engine, keys.Split('|'), name, language, everything);

    [Fact]
    public void Where_the_desktop_names_an_input_method_that_is_not_there_keys_type_as_they_are()
    {
        var server = Desktop.Display.Environment["XMODIFIERS"];
        Desktop.Display.Environment["XMODIFIERS"] = "@im=gone";
        try
        {
            AssertTyped(null, ["Nimbus viet", " Return"], "Nimbus viet", "C.UTF-8", null);
        }
        finally
        {
            Desktop.Display.Environment["XMODIFIERS"] = server;
        }
    }
}

public sealed class FcitxTests(Fcitx desktop) : InputMethodTests<Fcitx>(desktop)
{
    [Fact]
    public void Typing_outlives_Fcitx_and_composes_again_once_it_is_back() => AssertTypingOutlivesTheServer("unikey");

    [Theory]
    [InlineData("unikey", "vieetj nam| Return", "việt nam", "C.UTF-8", null)]
    [InlineData("unikey", "vieetj nam| Return", "việt nam", null, null)]
    [InlineData("anthy", "nihongo| space| Return| Return", "日本語", "C.UTF-8", "C")]
    public void A_name_composed_through_Fcitx_is_the_name_kept(string method, string keys, string name, string? language, string? everything) =>
        AssertTyped(method, keys.Split('|'), name, language, everything);
}
