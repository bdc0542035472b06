/*
 * Presses Escape in a running game and checks what it closes, keeps or asks. The tests reach each
 * state by clicking controls by their ids, and mostly wait half a second after a press before they
 * look at what is open.
 */
using Velcastra.Ui.Input;

namespace Velcastra.Tests.Core;

public class BackKeyTests
{
    [Theory]
    [InlineData("main.store", "store.close")]
    [InlineData("main.menu", "lists.close")]
    [InlineData("main.storage", "storage.close")]
    [InlineData("main.settings", "store.close")]
    [InlineData("main.company", "tutorial.nameClose")]
    [InlineData("main.props", "props.close")]
    public void Escape_closes_what_is_open_as_its_own_way_out_would_and_asks_nothing(string opener, string wayOut)
    {
        using var game = TestGame.Returning();
        game.Click(opener);
        // The way out is never clicked; it only proves that the opener brought up the popup meant.
        Assert.True(game.Shown(wayOut));

        game.Press(Key.Escape);
        game.Wait(0.5);

        Assert.False(game.Game.Panels.AnyOpen);
        Assert.False(game.Shown("quit.no"));
    }

    [Fact]
    public void Escape_closes_the_topmost_first_then_what_lies_under_it_then_asks_and_then_answers_no()
    {
        using var game = TestGame.Returning();
        foreach (var id in (string[])["main.menu", "lists.tab.staff", "staff.edit.0"]) game.Click(id);
        var seen = new List<string>();

        // Each press adds the names of the panels still open. The first closes the rename popup
        // and leaves Staff, the second closes that, the third opens Quit and the fourth closes it
        // again.
        for (var press = 0; press < 4; press++)
        {
            game.Press(Key.Escape);
            game.Wait(0.5);
            seen.Add(string.Join(' ', Enum.GetValues<Panel>().Where(game.Game.Panels.IsOpen)));
        }

        Assert.Equal(["Staff", "", "Quit", ""], seen);
    }

    [Fact]
    public void Escape_out_of_the_rename_popup_keeps_the_typed_name()
    {
        using var game = TestGame.Returning();
        foreach (var id in (string[])["main.menu", "lists.tab.staff", "staff.edit.0"]) game.Click(id);
        // This one key has to leave the field empty, since the name expected below is the typed
        // one alone.
        game.Press(Key.Backspace);
        game.Type("Imogen");

        game.Press(Key.Escape);

        Assert.False(game.Game.Panels.IsOpen(Panel.StaffInfo));
        // There is no wait after Escape, so the press itself must both show the name and write it
        // to the save.
        Assert.Equal(("Imogen", "Imogen"), (game.Text("staff.title.0"), game.Saved("employeeinfoname0")));
    }

    [Fact]
    public void A_popup_without_a_way_out_keeps_the_key_and_a_step_of_the_tutorial_lets_it_ask()
    {
        using var game = TestGame.Returning();
        game.RiseTo(2);
        game.Wait(0.5);
        Assert.True(game.Shown("gift.claim"));

        game.Press(Key.Escape);
        game.Wait(0.5);
        Assert.True(game.Shown("gift.claim"));
        Assert.False(game.Shown("quit.no"));

        using var newcomer = TestGame.New();
        // The first nameOk comes before any name is typed, so its refusal has to be dismissed
        // before the name can be entered.
        foreach (var id in (string[])["language.close", "tutorial.nameOk", "tutorial.noNameOk"]) newcomer.Click(id);
        newcomer.Type("Nimbus");
        foreach (var id in (string[])["tutorial.nameOk", "tutorial.next", "tutorial.next"]) newcomer.Click(id);
        newcomer.Press(Key.Escape);
        newcomer.Wait(0.5);
        Assert.True(newcomer.Shown("quit.no"));
    }
}
