/*
 * Plays the language popup through a whole game: one test picks languages during an unfinished
 * tutorial, the other answers the popup in an older save. Both restart the game to learn what
 * outlives a session, so the assertions after Restart are the ones that test saving.
 */
namespace Velcastra.Tests.Core;

public class LanguageTests
{
    [Fact]
    public void Each_choice_translates_the_popup_at_once_and_an_unfinished_tutorial_forgets_it()
    {
        using var game = TestGame.New();

        // The first language is skipped because its button text is the "Continue" that the loop
        // expects to see replaced.
        foreach (var language in Language.All.Skip(1))
        {
            game.Click($"language.{language.Name.ToLowerInvariant()}");
            game.AssertLegible();
            Assert.Equal(language, game.Game.Texts.Language);
            Assert.NotEqual("Continue", game.Text("language.close"));
        }

        game.Click("language.close");
        game.Restart();
        Assert.Equal("Continue", game.Text("language.close"));
    }

    [Fact]
    public void A_player_from_before_the_popup_is_asked_once_and_keeps_the_answer()
    {
        // Clearing both flags makes a finished save look as if the popup had not been offered yet.
        using var game = TestGame.Returning(save => save[CoreKeys.LanguageOffered] = save[CoreKeys.TutorialEntered] = false);

        game.Click("language.german");
        game.Click("language.close");
        Assert.False(game.Shown("tutorial.name"));
        game.Restart();

        Assert.False(game.Shown("language.close"));
        Assert.Equal("German", game.Game.Texts.Language.Name);
    }
}
