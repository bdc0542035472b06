/*
 * Feeds command lines to a DriveScript and compares its JSON answers, along with the state they
 * leave behind. The first test holds a whole dialogue, in which a refused command is answered with
 * an error and the script goes on; the second makes a tap throw, which ends the game.
 */
using Velcastra.Dev.Driving;

namespace Velcastra.Tests.Platform;

public class DriveScriptTests
{
    [Fact]
    public void Each_command_is_answered_with_one_line_of_json()
    {
        using var game = new TestGame();
        game.PrepareReturningPlayer();
        var script = new DriveScript(game);

        (string Command, string Answer)[] dialogue =
        [
            ("set playername text  \"Ünï\" & co", "\"ok\""),
            ("set perclick int -5", "\"ok\""),
            ("get perclick", "-5"),
            ("get nothing", "null"),
            ("click main.product", """{"error":"the game is not running"}"""),
            ("launch", "\"ok\""),
            ("text main.company", "\" \\\"Ünï\\\" & co\""),
            ("click main.product 3", "\"ok\""),
            ("click main.cash", "\"ok\""),
            ("drag office.floor.1 0 -40", "\"ok\""),
            ("get gamescore", "\"10003\""),
            ("where main.storage", "[33,1506,144,168]"),
            ("shown quit.yes", "false"),
            ("key Escape", "\"ok\""),
            ("click main.product", """{"error":"'main.product' is covered"}"""),
            ("click main.cash", """{"error":"'main.cash' is covered"}"""),
            ("wait soon", """{"error":"'soon' is not a fitting number"}"""),
            ("events", "[]"),
        ];
        // The commands run in order on one script, so each answer rests on the state left before
        // it: 'click main.product' is refused before 'launch', works after it, and is refused as
        // covered after 'key Escape'.
        Assert.Equal(dialogue.Select(line => line.Answer), dialogue.Select(line => script.Answer(line.Command)).ToList());
        // The last command, 'events', succeeds, so the flag has to outlast the errors before it.
        Assert.True(script.HadError);
    }

    [Fact]
    public void An_unexpected_fault_is_logged_and_its_frame_is_not_saved()
    {
        using var game = TestGame.Returning();
        var script = new DriveScript(game);
        game.Game.Product.Tapped += _ => throw new InvalidOperationException("The tap went wrong.");

        Assert.Equal("""{"error":"The tap went wrong."}""", script.Answer("click main.product"));

        Assert.True(script.HadError);
        Assert.False(game.IsRunning);
        Assert.Contains("unexpected error", File.ReadAllText(game.PathOf("velcastra.log")));
        // The save still holds the 10000 from before the tap, so the failed frame left no trace in
        // it.
        Assert.Equal("10000", game.Get("gamescore")?.Text);
    }
}
