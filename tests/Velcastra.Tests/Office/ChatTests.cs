/*
 * Tests the small talk in the office: when a bubble shows, who speaks, and whether the text fits.
 * The first two tests let the running game choose lines and sample Chat.Line over time. The third
 * replaces the stage with a single bubble and feeds it each line in each language.
 */
using Velcastra.Game.Office;
using Velcastra.Game.Upgrades;
using Velcastra.Screens.Office;
using Velcastra.Ui;
using Velcastra.Ui.Drawing;

namespace Velcastra.Tests.Office;

public class ChatTests
{
    [Fact]
    public void One_bubble_shows_from_the_twentieth_second_of_each_cycle_and_stays_on_its_floor()
    {
        using var game = TestGame.Returning(save => save.Hire(1));

        game.Wait(19.9);
        Assert.False(game.Shown("office.bubble"));
        game.Wait(0.1);
        var line = game.Game.Chat.Line!;
        Assert.Equal(StaffRole.Founder, line.Speaker);
        Assert.Equal(game.Game.Texts[line.Term], game.Text("office.bubble"));

        game.DragFloors(0.7f);
        // The bubble outlasts 30.6 seconds and is gone by 30.9, after which another 20 seconds
        // bring the next speaker. Scrolling to another floor meanwhile must not change the line.
        game.Wait(10.6);
        Assert.True(game.IsInView(floor: 2));
        Assert.Same(line, game.Game.Chat.Line);
        game.Wait(0.3);
        Assert.False(game.Shown("office.bubble"));
        game.Wait(20);
        Assert.Equal(1, game.Game.Chat.Line?.Speaker.Row);
    }

    [Fact]
    public void Only_the_unbroken_start_of_a_floors_chain_talks_and_it_uses_all_ten_lines()
    {
        using var game = TestGame.Returning(save => save.Hire(1, 2, 11));
        var lines = new List<ChatLine>();

        game.Wait(25);
        for (var cycle = 0; cycle < 80; cycle++)
        {
            // The first sample falls five seconds into a bubble, and steps of 31 seconds keep to
            // the cycle. A sample taken in a silent stretch would be null and fail below.
            lines.Add(game.Game.Chat.Line!);
            game.Wait(31, frameLength: TimeSpan.FromSeconds(8));
        }

        Assert.Equal([0, 2], lines.Select(line => line.Speaker.Row).Distinct().Order());
        // Counts the indexes of both speakers together, so it does not demand ten lines from
        // either one.
        Assert.Equal(Enumerable.Range(0, 10), lines.Select(line => line.Index).Distinct().Order());
    }

    [Fact]
    public void Every_line_in_every_language_fits_a_bubble_that_stays_on_its_floor()
    {
        using var game = TestGame.Returning();
        var speech = new Speech("", default);
        // The bubble reads the variable through the lambda, so assigning a new speech below is
        // enough to change what it shows.
        var bubble = new Bubble("test.bubble", () => speech);
        game.Stage.Root.Children.Clear();
        game.Stage.Root.Children.Add(new Widget { X = Place.Start(0, 720), Y = Place.Start(0, 390), Children = { bubble } });
        game.Wait(1);
        var backRow = StaffRole.All.Min(role => FloorPlan.CrownOf(role).Y);
        var lines = StaffRole.All.SelectMany(role => Enumerable.Range(0, ChatLine.PerRole).Select(index => new ChatLine(role, index)));

        foreach (var (language, line) in Language.All.SelectMany(language => lines.Select(line => (language, line))))
        {
            // The language has to be set before the term is looked up in the next line.
            game.Game.Texts.Language = language;
            speech = new Speech(game.Game.Texts[line.Term], FloorPlan.CrownOf(line.Speaker), line.IsThought) { Above = backRow };

            Assert.True(game.Stage.Texts() is [{ Block: { Overflows: false, LacksGlyphs: false, FontSize: >= 20 } }], speech.Text);
            Assert.True(bubble.Parent!.Area.Inset(12).Contains(bubble.Frame), speech.Text);
        }
    }
}
